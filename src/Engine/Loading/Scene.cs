namespace Engine.Loading;

/// <summary>A loaded scene.</summary>
/// <param name="index">Its place among all the scenes there are.</param>
public sealed class Scene(string name, int index)
{
    public string Name => name;
    public int Index => index;
}
