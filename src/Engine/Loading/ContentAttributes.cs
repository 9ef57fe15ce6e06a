namespace Engine.Loading;

/// <summary>Registers a static method or property as the maker of the asset at a path.</summary>
[AttributeUsage(AttributeTargets.Method | AttributeTargets.Property, AllowMultiple = true)]
public sealed class AssetAttribute(string path) : Attribute
{
    public string Path => path;
}

/// <summary>Registers <c>static SceneObject Build()</c> as the <see cref="Template"/> at a path.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path => path;
}

/// <summary>Registers <c>static SceneObject[] Build()</c> as the roots of a scene.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SceneAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>Marks <c>static void Register(AssetCatalog catalog)</c>, which adds many assets. It runs with no world.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class AssetTableAttribute : Attribute;

/// <summary>Registers <c>static T Import(AssetFile file)</c> as the way to read a T from files with an extension.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class ImporterAttribute(string extension) : Attribute
{
    public string Extension => extension;
}
