/*
 * Creates, registers and removes modules, and keeps their bindings in the game context in step
 * with its own dictionary. The overloads that take a type build an object with the module on it
 * and hand it to the overload that takes a module, which binds, initializes and registers it.
 * RemoveModule undoes this in turn and destroys the object.
 */
using Fenwick.Resources;
using Quillon.Scenes.Views;

namespace Fenwick.Modules;

/// <summary>Holds modules by the type they are registered under and by id. An empty id is the same as none.</summary>
public class LumoModuleContainer : GameView
{
    readonly Dictionary<(Type, string), LumoModuleBase> m_TypeModuleDic = [];

    /// <summary>Binds and initializes the module; null when its type and id are taken.</summary>
    public TModule? AddModule<TModule>(LumoModuleBase module, object? moduleId = null)
        where TModule : LumoModuleBase
    {
        // Turns an empty id into null as well, so the binding below is unnamed and not named by an
        // empty string.
        var key = KeyOf<TModule>(ref moduleId);
        if (m_TypeModuleDic.ContainsKey(key))
        {
            Log.Error(
                Line("AddModule: can NOT add", moduleId, module.GetType(), "the one with same id already exists")
            );
            // The rejected module is left as it was; destroying it is up to the caller.
            return null;
        }

        if (module.Transform.Parent != Transform)
            LumoLoad.SetParent(module, Transform);
        // Bound before Init so that the module's own steps can already resolve it. It enters the
        // dictionary only after Init, so GetModule does not find it during those steps.
        LumoRoot.BindValue((TModule)module, moduleId);
        module.Init(moduleId);
        return (TModule)(m_TypeModuleDic[key] = module);
    }

    public TModule? AddModule<TModule>(string? assetPath = null, object? moduleId = null)
        where TModule : LumoModuleBase => AddModule<TModule>(typeof(TModule), assetPath, moduleId);

    /// <summary>
    /// The module is registered under TModule, so GetModule and RemoveModule must be called with
    /// TModule and not with TModuleEntity.
    /// </summary>
    public TModuleEntity? AddModule<TModule, TModuleEntity>(string? assetPath = null, object? moduleId = null)
        where TModule : LumoModuleBase
        where TModuleEntity : TModule => (TModuleEntity?)AddModule<TModule>(typeof(TModuleEntity), assetPath, moduleId);

    /// <summary>Makes the module from its template, or on an empty object when there is none.</summary>
    public TModule? AddModule<TModule>(Type? moduleType, string? assetPath = null, object? moduleId = null)
        where TModule : LumoModuleBase
    {
        moduleType ??= typeof(TModule);
        if (!moduleType.IsAssignableTo(typeof(TModule)))
        {
            Log.Error(Line("AddModule: can NOT add", moduleId, moduleType, "the type is NOT module"));
            return null;
        }

        var home = LumoLoad.InstantiateOrCreate(assetPath ?? "", Transform);
        var added = LumoLoad.GetOrAddComponent(moduleType, home) is LumoModuleBase module
            ? AddModule<TModule>(module, moduleId)
            : null;
        // Covers a refused duplicate too, so a failed call leaves no stray object behind.
        if (added is null)
            home.Destroy();
        return added;
    }

    public TModule? GetModule<TModule>(object? moduleId = null)
        where TModule : LumoModuleBase
    {
        if (!m_TypeModuleDic.TryGetValue(KeyOf<TModule>(ref moduleId), out var module))
            Log.Warning(Line("GetModule: can NOT get", moduleId, typeof(TModule), "id don't exist"));
        return (TModule?)module;
    }

    public void RemoveModule<TModule>(object? moduleId = null)
        where TModule : LumoModuleBase
    {
        var key = KeyOf<TModule>(ref moduleId);
        if (!m_TypeModuleDic.TryGetValue(key, out var module))
        {
            Log.Warning(Line("RemoveModule: NOT need remove", moduleId, typeof(TModule), "id don't exist"));
            return;
        }
        // Clean runs while the module is still bound and registered, and the object is destroyed
        // last because Clean works on it.
        module.Clean();
        // Uses the module's own id, because the dictionary compares ids as text: 7 and "7" find
        // the same module, but the binding was named with the value given to AddModule.
        LumoRoot.Unbind<TModule>(module.ID);
        m_TypeModuleDic.Remove(key);
        module.SceneObject.Destroy();
    }

    static (Type, string) KeyOf<TModule>(ref object? moduleId)
    {
        if (moduleId is "")
            moduleId = null;
        // No id becomes the empty text, which gives each type one unnamed place.
        return (typeof(TModule), $"{moduleId}");
    }

    string Line(string what, object? moduleId, Type type, string reason) =>
        $"{GetType().FullName}->{what} module [{moduleId}<{type.Name}>], because {reason}!";
}
