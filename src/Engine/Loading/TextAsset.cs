namespace Engine.Loading;

/// <summary>A text that ships with the game.</summary>
public sealed class TextAsset(string text) : EngineObject
{
    public string Text => text;

    [Importer(".json"), Importer(".txt"), Importer(".csv"), Importer(".svg")]
    static TextAsset Import(AssetFile file) => new(file.Text);
}
