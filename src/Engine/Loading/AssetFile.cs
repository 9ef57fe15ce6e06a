namespace Engine.Loading;

/// <summary>A source file on its way to an importer.</summary>
public sealed record AssetFile(string Path, byte[] Bytes)
{
    /// <summary>The bytes as UTF-8, without a byte-order mark.</summary>
    public string Text => System.Text.Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');
}
