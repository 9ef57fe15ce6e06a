using Engine.UI;

namespace Game.Toolkit;

/// <summary>Sets a text that stands in the scene.</summary>
public class ObjectText : Component
{
    public WorldText textMesh = null!;

    public void UpdateTextMesh(string nameOfReferenceObject) => textMesh.Value = nameOfReferenceObject;
}
