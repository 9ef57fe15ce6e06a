/*
 * Makes scene objects from templates and places them under a parent. The overloads that take a
 * path load the template and pass it to their template twins, which end in the one Instantiate
 * that does the making and placing. The Instantiate family gives null when something is missing,
 * while InstantiateOrCreate puts in an empty object and adds the wanted component. The stay option
 * decides which placement survives.
 */
using Engine.Rendering;
using Fenwick.ResourceManagement;

namespace Fenwick.Resources;

/// <summary>Makes objects from templates, places them under parents, and finds or adds their components.</summary>
public static partial class LumoLoad
{
    /// <summary>What an object keeps when it is put under a parent.</summary>
    public enum TransStayOption
    {
        /// <summary>Nothing: it sits at the parent's origin, unturned and unscaled.</summary>
        Non = 0,
        /// <summary>
        /// Keeps the local values. For a template at (1, 0, 0) and an unturned, unscaled parent at
        /// (5, 0, 0), the object ends at world (6, 0, 0); with Non it ends at (5, 0, 0).
        /// </summary>
        Local = 1,
        /// <summary>
        /// Keeps the place in the world. In the same case the object stays at world (1, 0, 0), and
        /// its local position becomes (-4, 0, 0).
        /// </summary>
        World = 2,
    }

    public static void SetParent(
        Component? component,
        Transform? parent = null,
        TransStayOption stayOption = default
    ) => SetParent(component?.SceneObject, parent, stayOption);

    /// <summary>
    /// With the default option the local values are reset even when parent is null, so pass Local
    /// or World to detach an object without moving it to the origin.
    /// </summary>
    public static void SetParent(SceneObject? go, Transform? parent = null, TransStayOption stayOption = default)
    {
        // Lets callers pass on a null object, as Instantiate does without a template.
        if (!go.Exists())
            return;
        go.Transform.SetParent(parent, keepWorld: stayOption == TransStayOption.World);
        if (stayOption is TransStayOption.Local or TransStayOption.World)
            return;
        go.Transform.LocalPosition = Vector3.Zero;
        go.Transform.LocalRotation = Quaternion.Identity;
        go.Transform.LocalScale = Vector3.One;
    }

    /// <summary>Null without a template.</summary>
    public static SceneObject? Instantiate(
        Template? template,
        Transform? parent = null,
        TransStayOption stayOption = default
    )
    {
        // For World the object is made without a parent, so that the template's own values count
        // as world values before SetParent keeps them.
        var made = template?.Instantiate(stayOption == TransStayOption.World ? null : parent);
        // With Local the object was made under its parent already and needs no further placing.
        if (stayOption != TransStayOption.Local)
            SetParent(made, parent, stayOption);
        return made;
    }

    public static SceneObject? Instantiate(
        string? path,
        Transform? parent = null,
        TransStayOption stayOption = default
    ) => Instantiate(LoadTemplate(path), parent, stayOption);

    /// <summary>
    /// Null also when the object has no T. The object has been made and placed all the same, and
    /// nothing is added to it.
    /// </summary>
    public static T? Instantiate<T>(Template? template, Transform? parent = null, TransStayOption stayOption = default)
        where T : class => Instantiate(template, parent, stayOption)?.Get<T>();

    public static T? Instantiate<T>(string? path, Transform? parent = null, TransStayOption stayOption = default)
        where T : class => Instantiate<T>(LoadTemplate(path), parent, stayOption);

    /// <summary>An empty object without a template.</summary>
    public static SceneObject InstantiateOrCreate(
        Template? template,
        Transform? parent = null,
        TransStayOption stayOption = default
    ) => Instantiate(template ?? new Template(() => new SceneObject()), parent, stayOption)!;

    /// <summary>
    /// An empty path or a template that does not load gives an empty object, not null.
    /// </summary>
    public static SceneObject InstantiateOrCreate(
        string? path,
        Transform? parent = null,
        TransStayOption stayOption = default
    ) => InstantiateOrCreate(LoadTemplate(path), parent, stayOption);

    public static T InstantiateOrCreate<T>(
        Template? template,
        Transform? parent = null,
        TransStayOption stayOption = default
    )
        where T : Component, new() => GetOrAddComponent<T>(InstantiateOrCreate(template, parent, stayOption));

    public static T InstantiateOrCreate<T>(string? path, Transform? parent = null, TransStayOption stayOption = default)
        where T : Component, new() => InstantiateOrCreate<T>(LoadTemplate(path), parent, stayOption);

    /// <summary>
    /// Null when the type cannot be added as a component, though the object has still been made
    /// under the parent.
    /// </summary>
    public static Component? InstantiateOrCreate(
        Type type,
        Template? template,
        Transform? parent = null,
        TransStayOption stayOption = default
    ) => GetOrAddComponent(type, InstantiateOrCreate(template, parent, stayOption));

    public static Component? InstantiateOrCreate(
        Type type,
        string? path,
        Transform? parent = null,
        TransStayOption stayOption = default
    ) => InstantiateOrCreate(type, LoadTemplate(path), parent, stayOption);

    /// <summary>
    /// Looks through the children of the new object first and adds the component to that object
    /// itself when none has it.
    /// </summary>
    public static T InstantiateOrCreateInChildren<T>(
        Template? template,
        Transform? parent = null,
        TransStayOption stayOption = default,
        bool includeInactive = false
    )
        where T : Component, new() =>
        GetOrAddComponentInChildren<T>(InstantiateOrCreate(template, parent, stayOption), includeInactive);

    public static T InstantiateOrCreateInChildren<T>(
        string? path,
        Transform? parent = null,
        TransStayOption stayOption = default,
        bool includeInactive = false
    )
        where T : Component, new() =>
        InstantiateOrCreateInChildren<T>(LoadTemplate(path), parent, stayOption, includeInactive);

    public static Component? InstantiateOrCreateInChildren(
        Type type,
        Template? template,
        Transform? parent = null,
        TransStayOption stayOption = default,
        bool includeInactive = false
    ) => GetOrAddComponentInChildren(type, InstantiateOrCreate(template, parent, stayOption), includeInactive);

    public static Component? InstantiateOrCreateInChildren(
        Type type,
        string? path,
        Transform? parent = null,
        TransStayOption stayOption = default,
        bool includeInactive = false
    ) => InstantiateOrCreateInChildren(type, LoadTemplate(path), parent, stayOption, includeInactive);

    /// <summary>The caller's own copy of a texture or material. Assets that cannot be changed are shared.</summary>
    public static T? InstantiateOrCreateAssets<T>(string path)
        where T : EngineObject
    {
        var asset = ResourceManager.Load<T>(path);
        // Only logs; null matches neither type pattern below and is returned by the last arm.
        if (asset is null)
            Log.Error($"path is error or can not find \"{path}\" target");
        // Textures and materials are copied so that a caller's changes do not reach the loaded
        // asset. Other kinds come back as the loaded asset itself, so callers must not treat them
        // as their own.
        return asset switch
        {
            Texture texture => texture.Copy() as T,
            Material material => new Material(material) as T,
            _ => asset,
        };
    }

    /// <summary>
    /// An empty path counts as no template and skips the load.
    /// </summary>
    static Template? LoadTemplate(string? path) =>
        string.IsNullOrEmpty(path) ? null : ResourceManager.Load<Template>(path);
}
