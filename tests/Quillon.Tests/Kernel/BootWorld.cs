using Harness;
using Quillon.Data;
using Quillon.Scenes;

namespace Quillon.Tests.Kernel;

/// <summary>A world that starts the framework alone, with a bare main controller and an empty opening scene.</summary>
sealed class BootWorld : TestWorld
{
    public const string Opening = "Opening";

    /// <param name="application">Adds to the application object.</param>
    /// <param name="initializer">Adds to the start-up object.</param>
    public BootWorld(
        Action<SceneObject>? application = null,
        Action<SceneObject>? initializer = null,
        string connection = """{ "syncType": "Off" }"""
    )
    {
        Catalog
            .AddText("Framework/Config/connection", connection)
            .AddTemplate(
                "Framework/Quillon_Application",
                () =>
                    Build(
                        application,
                        new GameApplication(),
                        new ObjectPool(),
                        new SceneManager(),
                        new GameDbInitializer(),
                        new InjectionRoot()
                    )
            )
            .AddTemplate("LumoMainController", () => new SceneObject("MainController"))
            .AddScene("init", () => [Build(initializer, new GameInitializer { openingScene = Opening })])
            .AddScene(Opening, () => []);
    }

    public InjectionRoot Root => GameApplication.Instance.ModuleContainer.Get<InjectionRoot>()!;
    public bool IsOpen => Engine.Loading.Scenes.Active.Name == Opening;

    /// <summary>Runs the start-up until the opening scene is in or the program has quit.</summary>
    public BootWorld Start()
    {
        Engine.Loading.Scenes.Load("init");
        RunUntil(() => IsOpen || World.ExitCode != null, seconds: 10);
        return this;
    }

    public List<string> LinesWith(string text) =>
        [.. Lines.Select(line => line.Text).Where(line => line.Contains(text))];

    static SceneObject Build(Action<SceneObject>? more, params Component[] components)
    {
        var root = new SceneObject();
        components.ForEach(component => root.Add(component));
        more?.Invoke(root);
        return root;
    }
}
