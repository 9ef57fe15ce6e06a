/*
 * Boots the framework for tests with the smallest set of assets, scenes and bindings it needs. The
 * constructor fills the catalog and then calls Start, which loads "init" and runs until CoverPage
 * is active. The framework builds its application, main controller and start module from the
 * templates given here, and TitleModule then registers the scenes and data. Tests move about with
 * Enter, read TitleScene.Calls to see what happened, and set Ads to decide whether an
 * advertisement is ready.
 */
using Engine.Audio;
using Engine.UI;
using Fenwick.Audio;
using Fenwick.Buttons;
using Fenwick.Flow;
using Fenwick.Ids;
using Fenwick.Locks;
using Fenwick.Modules;
using Fenwick.Records;
using Fenwick.Services;
using Harness;
using Injection;
using Quillon.Data;
using Quillon.Economy;
using Quillon.Plugins.VEXA;
using Quillon.Publishing;
using Quillon.Scenes;
using Quillon.Scenes.Modals;
using Quillon.Scenes.Sound;

namespace Fenwick.Tests.Brand;

/// <summary>The whole framework under a tiny title of three scenes, with advertising that the test answers itself.</summary>
sealed class BrandWorld : TestWorld
{
    /// <summary>
    /// The catalog has to be filled before Start, because loading "init" already asks for these
    /// templates. They are factories, so each request builds a new object.
    /// </summary>
    public BrandWorld(Action<Host>? setUp = null)
        : base(setUp: setUp)
    {
        Catalog
            .AddText("Framework/Config/connection", """{ "syncType": "Off" }""")
            .AddText("GameLocalization", "KEY,language_en,language_it\nhello,Hello,Ciao")
            .AddTemplate("Framework/Quillon_Application", Application)
            .AddTemplate("LumoMainController", MainController)
            .AddTemplate("GameStartModule", () => With(new TitleModule()))
            .AddTemplate(LumoSceneSwitchControl.DEFAULT_TRANSITION_ASSET_PATH, () => With(new Curtain()))
            .AddTemplate("Popup", Popup)
            .AddScene("init", () => [With(new GameInitializer { openingScene = "CoverPage" })])
            .AddScene("Empty", () => [])
            .AddScene("CoverPage", () => [With(new TitleScene())])
            .AddScene("Map", () => [With(new TitleScene { BackSceneID = LumoSceneID.CoverPage })])
            .AddScene("Spa", () => [With(new TitleScene { BackSceneID = LumoSceneID.Map })]);
        // Silent clips under the path that the audio code looks in, so a sound named "click" is
        // found as "Sounds/click".
        foreach (var name in (string[])["click", "showPopupAudio", "hum"])
            Catalog.Add($"Sounds/{name}", () => new AudioClip(name, new float[AudioClip.SampleRate]));
        Start();
    }

    /// <summary>
    /// Outlives Restart, so what a test has set here still holds after it.
    /// </summary>
    public Advertising Ads { get; } = new();

    /// <summary>
    /// Main and Scene are looked up on each use. Don't hold on to a Scene across a switch, as the
    /// next scene has a TitleScene of its own.
    /// </summary>
    public static LumoMainController Main => LumoMainController.Instance;
    public static TitleScene Scene => SceneObject.FindByType<TitleScene>()!;

    /// <summary>
    /// The components are added in the order given, so one that looks for another on the same
    /// object should come after it.
    /// </summary>
    public static SceneObject With(params Component[] components)
    {
        var root = new SceneObject("Object", new RectTransform());
        components.ForEach(component => root.Add(component));
        return root;
    }

    /// <summary>
    /// The catalog is not filled again here; Start relies on the entries from the constructor.
    /// </summary>
    public override void Restart()
    {
        base.Restart();
        Start();
    }

    public void Enter(LumoSceneID scene)
    {
        LumoMainController.EnterScene(scene);
        FinishSwitch();
    }

    /// <summary>
    /// A switch spreads over many frames, and the control is null again once it is over. The
    /// curtain takes a second each way, well within the limit of 10.
    /// </summary>
    public void FinishSwitch() => RunUntil(() => LumoMainController.sceneSwitchControl is null, seconds: 10);

    public void PressEscape()
    {
        Input.PressKey(Key.Escape);
        // The step between press and release gives the game a frame in which the key is down.
        Step();
        Input.ReleaseKey(Key.Escape);
        Step();
    }

    void Start()
    {
        Scenes.Load("init");
        RunUntil(() => Scenes.Active.Name == "CoverPage", seconds: 10);
        // The two extra steps let the opening scene run initUI and PlayStart, so Calls already has
        // two entries when a test begins.
        Step(2);
    }

    /// <summary>
    /// Not static, unlike the other templates, because AdBindings needs this world's Ads.
    /// </summary>
    SceneObject Application() =>
        With(
            new GameApplication(),
            new ObjectPool(),
            new ModalityManager(),
            new SceneManager(),
            new GameDbInitializer(),
            new InjectionRoot(),
            new LumoGameBindings(),
            new AdBindings(Ads),
            new Canvas()
        );

    static SceneObject MainController()
    {
        // Made beforehand because the controller needs references to them, while the first two are
        // also components of the same root.
        var (ads, plugins, mask) = (new LumoAdsControl(), new LumoPluginManager(), new SceneObject("Mask"));
        var root = With(
            ads,
            plugins,
            new LumoMainController
            {
                adsControl = ads,
                pluginManager = plugins,
                m_ScreenMask = mask,
            }
        );
        mask.Transform.SetParent(root.Transform);
        mask.SetActive(false);
        return root;
    }

    static SceneObject Popup()
    {
        var root = With(new AppModalView());
        // Added in a second step because the popup scales the very object it sits on, which has to
        // exist first.
        root.Add(new LumoGenericPopupBase { m_ScaleParent = root, m_PopupKey = "key" });
        return root;
    }

    public sealed class TitleScene : LumoGenericSceneBase
    {
        /// <summary>
        /// Holds lifecycle calls and the keys of clicked buttons in one list, so a test can also
        /// check their order.
        /// </summary>
        public List<string> Calls { get; } = [];
        public bool FailsToEnd { get; set; }

        protected override void initUI() => Calls.Add(nameof(initUI));

        protected override void PlayStart() => Calls.Add(nameof(PlayStart));

        protected override void PlayEnd() =>
            Calls.Add(FailsToEnd ? throw new InvalidOperationException() : nameof(PlayEnd));

        protected override void cleanScene() => Calls.Add(nameof(cleanScene));

        protected override void OnButtonClickWithButtonName(LumoUINormalButton button, string key) => Calls.Add(key);
    }

    public sealed class SpaSignal : Signal;

    public sealed class OwnedItems : LumoLockableStateData
    {
        public override string GetStateName() => "nailStateData";

        protected override LumoLockableStateData Create() => new OwnedItems();
    }

    public sealed class OwnedItemsModel : LumoLockableStateModel<OwnedItems>;

    /// <summary>
    /// Plays both the placed and the rewarded advertisements, with Ready as the answer for either.
    /// Show and ShowAd hand out a new promise that nothing here completes, so a result has to reach
    /// the game another way, such as the two location signals.
    /// </summary>
    public sealed class Advertising : ILocationManager, IRewardedAds
    {
        public bool Ready { get; set; }
        public LocationLoadedSignal? locationLoadedSignal { get; set; }
        public LocationClosedSignal? locationClosedSignal { get; set; }

        public bool IsReady(ApplicationLocation location) => Ready;

        public bool IsAdReady() => Ready;

        public bool IsViewVisible() => false;

        public bool IsAdPlaying() => false;

        public IPopupHandle Get(ApplicationLocation location) => new NullPopupHandle { Location = location };

        public Promise<LocationResult> Show(ApplicationLocation location) => new();

        public Promise<bool> ShowAd() => new();
    }

    sealed class AdBindings(Advertising ads) : Component, IGameBindings
    {
        public void Bind(GameContext context)
        {
            // One object stands behind both interfaces, so a test controls them together.
            context.Binder.Bind<ILocationManager>().Also<IRewardedAds>().ToValue(ads);
            context.Binder.Bind<IAnalyticsService>().To<NullAnalyticsProvider>();
            context.Keep<RequestInterstitialSignal>();
            context.Keep<RequestRewardedAdsSignal>();
            // Passes the plugin's pause event on as a signal. The plugin's event system must exist
            // by the time Bind runs.
            VexaEventSystem.Instance!.pauseGameMusicEvent += context
                .Binder.GetInstance<PauseGameMusicSignal>()
                .Dispatch;
        }
    }

    sealed class TitleModule : LumoStartModule
    {
        protected override void InitDatas()
        {
            base.InitDatas();
            Bind<OwnedItemsModel>();
            // Code that asks for the base type or the interface gets this title's own class.
            BindType<LumoGlobalData, TitleData>();
            BindType<ILumoAudioData, TitleAudio>();
        }

        protected override void InitSceneModuleDatas()
        {
            // The second argument must match a scene name in the catalog. Spa is the one scene
            // with a module of its own.
            AddSceneModuleData(new(LumoSceneID.CoverPage, "CoverPage"));
            AddSceneModuleData(new(LumoSceneID.Spa, "Spa", typeof(SpaModule)));
            AddSceneModuleData(new(LumoSceneID.Map, "Map"));
        }
    }

    sealed class SpaModule : LumoSceneModuleBase
    {
        /// <summary>
        /// What is bound here is unbound in CleanSignals; keep the two in step when adding a
        /// signal.
        /// </summary>
        protected override void InitSignals() => Bind<SpaSignal>();

        protected override void CleanSignals() => Unbind<SpaSignal>();
    }

    sealed class TitleData : LumoGlobalData
    {
        /// <summary>
        /// Looks the model up at the time of the call, which works because TitleModule binds it.
        /// </summary>
        public override void ClearRvRelease() => LumoRoot.GetInstance<OwnedItemsModel>().ClearTempUnlockFlags();
    }

    sealed class TitleAudio : LumoAudioBaseData
    {
        /// <summary>
        /// Joins the id that buttons play to the clip "click" from the catalog.
        /// </summary>
        public override void InitAudioDatas() => AddAudioData(LumoAudioID.Button_Click_01, "click");
    }

    sealed class Curtain : LumoSceneTransitionBase
    {
        public override IEnumerator TransitionInAsync()
        {
            yield return Wait.Seconds(1);
        }

        /// <summary>
        /// Calls the method again for a new enumerator, as one that has run cannot be used twice.
        /// </summary>
        public override IEnumerator TransitionOutAsync() => TransitionInAsync();
    }
}
