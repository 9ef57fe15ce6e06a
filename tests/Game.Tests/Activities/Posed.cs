using Engine.Rendering;

namespace Game.Tests.Activities;

/// <summary>Where skinned parts stand on the screen as they are posed now.</summary>
static class Posed
{
    /// <summary>Every vertex of the parts, baked in their pose and seen through the main camera.</summary>
    public static List<Vector2> OnScreen(IEnumerable<SkinnedMeshRenderer> parts) =>
        [
            .. parts.SelectMany(part =>
            {
                var posed = new Mesh();
                part.Bake(posed);
                return posed.Vertices.Select(vertex =>
                    Camera.Main!.WorldToScreenPoint(part.Transform.TransformPoint(vertex)).XY
                );
            }),
        ];
}
