namespace Quillon.Foundation.Helpers;

/// <summary>What the value of an <see cref="AssetData"/> names. Stored as its number.</summary>
public enum AssetType
{
    Image,
    Template,
    String,
    ServerImage,
}

/// <summary>A reference to an asset, as configuration and state records carry it.</summary>
public class AssetData : ICloneable
{
    public string? id;
    public AssetType assetType;
    public string? value;

    public AssetData() { }

    public AssetData(string? id, AssetType assetType, string? value) =>
        (this.id, this.assetType, this.value) = (id, assetType, value);

    public object Clone() => MemberwiseClone();

    public override string ToString() => $"[AssetData: Id={id}, Type={assetType}, Value={value}]";
}
