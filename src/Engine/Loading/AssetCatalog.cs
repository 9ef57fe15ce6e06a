using System.Reflection;
using System.Runtime.ExceptionServices;
using Engine.Rendering;

namespace Engine.Loading;

/// <summary>Everything that can be loaded, by extensionless path and kind, ignoring case. It makes nothing itself.</summary>
public sealed class AssetCatalog
{
    readonly OrderedDictionary<string, List<AssetSource>> _assets = new(StringComparer.OrdinalIgnoreCase);
    readonly Dictionary<string, SceneSource> _scenes = new(StringComparer.OrdinalIgnoreCase);
    readonly List<(string Extension, MethodInfo Import)> _importers = [];

    /// <summary>Where set, what is added is noted in turn, to be added to another catalog.</summary>
    readonly List<Action<AssetCatalog>>? _noted;

    /// <summary>Starts with the engine's own assets and importers.</summary>
    public AssetCatalog() => Scan(typeof(AssetCatalog).Assembly);

    /// <summary>An empty catalog, without importers, that notes what is added to it.</summary>
    AssetCatalog(List<Action<AssetCatalog>> noted) => _noted = noted;

    public IEnumerable<AssetSource> Sources => _assets.Values.SelectMany(kinds => kinds);

    public AssetCatalog Add<T>(string path, Func<T?> make)
        where T : class => Add(new AssetSource(path, typeof(T), make));

    /// <summary>A texture that depends on nothing but its code: kept once made, and read back at later visits and runs.</summary>
    public AssetCatalog AddKept(string path, Func<Texture> make) => Add(path, KeptPictures.Of(path, make));

    public AssetCatalog AddTemplate(string path, Func<SceneObject> build) => Add(path, () => new Template(build));

    public AssetCatalog AddText(string path, string text) => Add(path, () => new TextAsset(text));

    public AssetCatalog AddScene(string name, Func<SceneObject[]> build)
    {
        _noted?.Add(catalog => catalog.AddScene(name, build));
        _scenes[name] = new(name, _scenes.GetValueOrDefault(name)?.Index ?? _scenes.Count, build);
        return this;
    }

    /// <summary>A later asset replaces an earlier one of the same path and kind.</summary>
    public AssetCatalog Add(AssetSource source)
    {
        _noted?.Add(catalog => catalog.Add(source));
        if (!_assets.TryGetValue(source.Path, out var kinds))
            _assets[source.Path] = kinds = [];
        kinds.RemoveAll(known => known.Kind == source.Kind);
        kinds.Add(source);
        return this;
    }

    /// <summary>Adds every file below a folder, as each kind that an importer can make of it.</summary>
    /// <param name="under">What the paths of the folder's files begin with, as "LocalFramework/".</param>
    public AssetCatalog AddFolder(string folder, string under = "")
    {
        if (!Directory.Exists(folder))
            return this;
        foreach (var file in Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        foreach (
            var source in Import(
                under + Path.GetRelativePath(folder, file).Replace('\\', '/'),
                () => File.ReadAllBytes(file)
            )
        )
            Add(source);
        return this;
    }

    /// <summary>
    /// Adds whatever the static members of an assembly register by attribute, in the order of its types and their
    /// members. Finding them reads every member of every type, which is done side by side while the game starts; and
    /// so are the tables, which make much of the content's data as they register it: each adds to a catalog of its
    /// own, and what it added is added here in its turn.
    /// </summary>
    public AssetCatalog Scan(Assembly assembly)
    {
        var types = assembly.GetTypes();
        var found = new List<(object Attribute, MethodInfo Method)>[types.Length];
        Parallel.For(0, types.Length, index => found[index] = Registrations(types[index]));
        var registrations = found.SelectMany(each => each).ToArray();
        var tables = new List<Action<AssetCatalog>>?[registrations.Length];
        try
        {
            Parallel.ForEach(
                Enumerable.Range(0, registrations.Length).Where(i => registrations[i].Attribute is AssetTableAttribute),
                index => Call(registrations[index].Method, new AssetCatalog(tables[index] = []))
            );
        }
        catch (AggregateException failure)
        {
            ExceptionDispatchInfo.Throw(failure.InnerExceptions[0]);
        }
        for (var i = 0; i < registrations.Length; i++)
            if (tables[i] is { } added)
                added.ForEach(add => add(this));
            else
                Register(registrations[i].Attribute, registrations[i].Method);
        return this;
    }

    static List<(object Attribute, MethodInfo Method)> Registrations(Type type)
    {
        const BindingFlags statics =
            BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var registrations = new List<(object, MethodInfo)>();
        foreach (var member in type.GetMembers(statics))
            if ((member as MethodInfo ?? (member as PropertyInfo)?.GetMethod) is { } method)
                foreach (var attribute in member.GetCustomAttributes(inherit: false))
                    registrations.Add((attribute, method));
        return registrations;
    }

    public AssetSource? Find(string path, Type kind) =>
        _assets.GetValueOrDefault(path)?.Find(source => kind.IsAssignableFrom(source.Kind));

    public SceneSource? FindScene(string name) => _scenes.GetValueOrDefault(name);

    /// <summary>The assets that the importers can make of a file.</summary>
    internal IEnumerable<AssetSource> Import(string file, Func<byte[]> read) =>
        from importer in _importers
        where file.EndsWith(importer.Extension, StringComparison.OrdinalIgnoreCase)
        let path = file[..^importer.Extension.Length]
        select new AssetSource(
            path,
            importer.Import.ReturnType,
            () => Call(importer.Import, new AssetFile(path, read()))
        );

    void Register(object attribute, MethodInfo method)
    {
        switch (attribute)
        {
            case AssetAttribute asset:
                Add(new AssetSource(asset.Path, method.ReturnType, () => Call(method)));
                break;
            case TemplateAttribute template:
                AddTemplate(template.Path, method.CreateDelegate<Func<SceneObject>>());
                break;
            case SceneAttribute scene:
                AddScene(scene.Name, method.CreateDelegate<Func<SceneObject[]>>());
                break;
            case ImporterAttribute importer:
                _importers.Add((importer.Extension, method));
                break;
        }
    }

    static object? Call(MethodInfo method, params object[] arguments) =>
        method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);
}
