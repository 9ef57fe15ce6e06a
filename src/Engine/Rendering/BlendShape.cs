namespace Engine.Rendering;

/// <summary>How far each vertex, and optionally its normal, moves at weight 100.</summary>
public sealed record BlendShape(string Name, Vector3[] VertexOffsets, Vector3[]? NormalOffsets = null);
