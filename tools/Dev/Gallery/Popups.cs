using Content;
using Content.Publishing;
using Dev.Playing;
using Engine.Rendering;
using Engine.UI;
using Fenwick.Flow;
using Fenwick.Ids;
using Fenwick.Localization;
using Fenwick.Modules;
using Fenwick.Services;
using Fenwick.Utilities;
using Game.Activities.Reality;
using Game.Battle.Music;
using Game.Battle.Records;
using Game.Battle.Replay;
using Game.Contest;
using Game.Core;
using Game.Map.Town;
using Game.Toolkit;
using Harness;
using Quillon.Kernel;
using Quillon.Publishing.QLPlugins;
using Quillon.Scenes.Modals;

namespace Dev.Gallery;

/// <summary>Every popup of the game. One that is listed here gets a gallery sheet, and a test that its texts fit.</summary>
public static class Popups
{
    /// <param name="Open">For a popup that needs more than opening by its path.</param>
    /// <param name="Seconds">How long after opening it is looked at.</param>
    public sealed record Entry(string Path, Action? Open = null, float Seconds = 1.2f)
    {
        /// <summary>For one that is no modal: shows it and answers its root.</summary>
        public Func<SceneObject>? Show { get; init; }

        /// <summary>For one that must not simply be destroyed.</summary>
        public Action? Hide { get; init; }

        /// <summary>Whether it needs the map, or what the map's module binds.</summary>
        public bool OnMap { get; init; }
    }

    public static Entry[] All { get; } =
    [
        new("Kit", ShowKit),
        Masked("ProfilePopup") with
        {
            OnMap = true,
        },
        Masked("SelectCountryPopup") with
        {
            OnMap = true,
        },
        new("Ranking", Seconds: 2)
        {
            Show = ShowRanking,
            Hide = () => Town.m_RankPop.CloseBtnClick(),
            OnMap = true,
        },
        new(MapVideoControl.TemplatePath, ShowSavedShows) { OnMap = true },
        new(GameDanceVideoSavePopup.TemplatePath, ShowSaving) { OnMap = true },
        new(GameDanceVideoPopup.TemplatePath, ShowVote) { OnMap = true },
        Masked("GamePopups/RateUsModal"),
        new("GameAgeGatePopup"),
        new("GamePopups/GenericDialog", ShowNotice),
        Masked("GamePopups/SettingsModal"),
        new("Popup/NoStarPopup"),
        new("FinishedStarTemplate"),
        new("Popup/PausePopup"),
        new("Panel_RateUSPop"),
        Masked("RoleSelectedPopup"),
        Masked("popups/ShapingNamePopup"),
        new(
            "ShowAlertViewUITemplate",
            () => Run(LumoMainController.PluginManager.ShowAlert(Title, Message, Ok, Cancel, null))
        ),
        new("native/SimpleAlertView", () => SimpleAlertView.Show(Title, Message, Ok, Cancel, null)),
        new(GameDebugSkipRVPopup.TemplatePath),
        new(GameMusicControl.SongListPopupPath, ShowSongListOffline),
        new(GameMusicControl.PermissionPopupPath),
        new(GameMusicControl.MutePopupPath),
        new(AskRecordPopup.Path),
        new(InviteARPopup.Path),
        new(CommonVideoUiPopup.Path, ShowClips) { Seconds = 1.5f },
        new(CommonVideoSavedPopup.Path, ShowSavedClip, Seconds: 0.8f),
        new(Game.Battle.Prizes.FinalScorePopup.Path, ShowFinalScore, Seconds: 9),
        new(Content.Contest.FireBall.Path) { Show = ShowFireBall },
        new(ImageEditorPath, Seconds: 2) { Show = ShowImageEditor },
        new(RecordVideoPopup.Path),
        Layer(RewardCard.Path),
        Layer(QLPRateUs.NotConnectedCanvas),
        Layer(QLPSocial.NotConnectedCanvas),
        Layer(QLPOpenAds.DefaultLoadingScreen),
        new(LumoLoadingControl.uiTemplate) { Show = ShowLoading, Hide = LumoLoadingControl.HideLoadingUI },
        new("NativeAlert") { Show = () => NativeScreens.ShowAlert(Title, Message, [Ok, Cancel], _ => { }) },
        new("Toast") { Show = () => NativeScreens.ShowToast(GameLocalization.Get("txt_not_connected")) },
    ];

    static GameMapSceneManager Town => SceneObject.FindByType<GameMapSceneManager>()!;
    static GameGlobalData Global => LumoRoot.GetInstance<GameGlobalData>();

    static string Title => GameLocalization.Get("txt_prompt_title_info");
    static string Message => GameLocalization.Get("txt_permission_rationale_save_to_gallery");
    static string Cancel => GameLocalization.Get("txt_prompt_button_cancel");
    static string Ok => GameLocalization.Get("txt_prompt_button_ok");

    /// <summary>
    /// Opens a popup in a running game at 16:9 and 4:3, in each language, and yields while it is open. Texts that are
    /// cut off, lack a glyph or show their key are logged as errors.
    /// </summary>
    public static IEnumerable<string> Tour(TestWorld world, Entry popup, params LumoLanguage[] languages)
    {
        if (popup.OnMap)
            EnterMap(world);
        foreach (var (shape, width) in new[] { ("16:9", 1280), ("4:3", 960) })
        foreach (var language in languages)
        {
            (world.Host.ScreenWidth, world.Host.ScreenHeight) = (width, 720);
            LumoLanguageSetting.SetLanguage(language);
            world.Step();
            var view = popup.Show?.Invoke() ?? OpenModal(popup);
            world.Run(popup.Seconds);

            var caption = $"{popup.Path}, {shape}, {language}";
            foreach (var text in view.GetAllInChildren<Text>())
                if (text.Overflows || text.HasMissingGlyph || text.Value.StartsWith("txt_"))
                    Log.Error($"{caption}: \"{text.Value}\" is not shown properly");
            yield return caption;
            Close(world, popup, view);
        }
    }

    /// <summary>The final score of a good show, counted up to its end.</summary>
    static void ShowFinalScore()
    {
        Global.ContestScores = new()
        {
            [ScoreType.Style] = 90,
            [ScoreType.Fiteness] = 80,
            [ScoreType.Floor] = 95,
        };
        Global.CurTimeGetFansNum = 640;
        LumoMainController.ShowPopup(Game.Battle.Prizes.FinalScorePopup.Path);
    }

    /// <summary>The saved popup with a picture to file away.</summary>
    static void ShowSavedClip()
    {
        Global.curVideoScreenShot = Art.Star.Texture;
        LumoMainController.ShowPopup(CommonVideoSavedPopup.Path);
    }

    /// <summary>The shelf with two clips and its two empty places.</summary>
    static void ShowClips()
    {
        var store = LumoRoot.GetInstance<Game.Battle.CommonVideoStateModel>();
        if (store.recordVideoList.Count == 0)
            foreach (var name in (string[])["first", "second"])
            {
                LMShot.SaveTextureToPersistentDataPath(new Texture(16, 16), "clip_" + name);
                store.AddVideoByString(
                    new Game.Battle.CommonVideoData
                    {
                        sceneID = LumoSceneID.Show,
                        videoName = name,
                        screenShotPath = "clip_" + name,
                    }.ToJson()
                );
            }
        LumoMainController.ShowPopup(CommonVideoUiPopup.Path);
    }

    /// <summary>The song list as it opens offline: its message, and no list.</summary>
    static void ShowSongListOffline() =>
        LumoMainController.ShowPopup<GameMusicPopupView>(GameMusicControl.SongListPopupPath)!.m_NoInternet = true;

    static Entry Masked(string path) => new(path, () => LumoMainController.ShowPopup(path, IModalMaskType.Masked));

    /// <summary>The fireball is no canvas of its own: a scene puts it on its interface.</summary>
    static SceneObject ShowFireBall()
    {
        var ball = Assets.Require<Template>(Content.Contest.FireBall.Path).Instantiate();
        ball.Transform.SetParent(SceneObject.FindWithTag("Canvas_UI")!.Transform, false);
        return ball;
    }

    const string ImageEditorPath = "ImageEditorPopup";

    /// <summary>No flow opens the image editor: it stands on the interface with its menu slid in.</summary>
    static SceneObject ShowImageEditor()
    {
        var editor = Assets.Require<Template>(ImageEditorPath).Instantiate();
        editor.Transform.SetParent(SceneObject.FindWithTag("Canvas_UI")!.Transform, false);
        editor.Get<Game.Activities.CoverShoot.ImageEditorPopup>()!.ShowMeumPanel();
        return editor;
    }

    static Entry Layer(string path) => new(path) { Show = () => Assets.Require<Template>(path).Instantiate() };

    static void EnterMap(TestWorld world)
    {
        Global.isSkipStory = true;
        LumoMainController.EnterScene(LumoSceneID.Map);
        world.RunUntilAnswered(() => Scenes.Active.Name == "Map" && GameState.TakesTouch);
    }

    static SceneObject OpenModal(Entry popup)
    {
        (popup.Open ?? (() => LumoMainController.ShowPopup(popup.Path)))();
        return SceneObject.FindByType<ModalsCanvas>()!.GetAllInChildren<AppModalView>()[^1].SceneObject;
    }

    static void Close(TestWorld world, Entry popup, SceneObject view)
    {
        if (popup.Hide is { } hide)
        {
            hide();
            world.Run(1);
        }
        else if (view.OrNull()?.Get<AppModalView>() is { } modal)
            modal.Close();
        else
            view.OrNull()?.Destroy();
        world.Step();
    }

    static SceneObject ShowRanking()
    {
        Town.OpenRankPopup();
        return Town.m_RankPop.SceneObject;
    }

    static SceneObject ShowLoading()
    {
        LumoLoadingControl.ShowLoadingUI();
        return LumoLoadingControl.Instance.SceneObject;
    }

    static void ShowSavedShows()
    {
        MapShows.SaveBattle("Mia");
        LumoMainController.ShowPopup(MapVideoControl.TemplatePath, IModalMaskType.Masked);
    }

    static void ShowSaving()
    {
        LumoRoot.GetInstance<ContestData>().m_CurVideoImage = Photograph();
        LumoMainController.ShowPopup(GameDanceVideoSavePopup.TemplatePath);
    }

    // As it is once the clip has ended, with its tip.
    static void ShowVote()
    {
        var vote = LumoMainController.ShowPopup<GameDanceVideoPopup>(GameDanceVideoPopup.TemplatePath)!;
        vote.m_Tip.SetActive(true);
        vote.StartRoutine(LumoWait.WaitForFrame(2, () => vote.m_RowImage.Texture = Photograph()));
    }

    /// <summary>The town stands in for a battle's picture.</summary>
    static Texture Photograph() => LMShot.GetScreenShotWithRect(new(0, 0, 600, 400), LumoMainController.UICamera);

    static void Run(IEnumerator steps) => LumoMainController.Instance.StartRoutine(steps);

    static void ShowKit()
    {
        var pieces = new Template(() =>
            Kit.Group("Kit", Kit.Picture(Art.Wash(Tone.Day)).Fill())
                .Holding(Sheets.KitSheets.Activity("txt_need_more_stars_hint", "txt_rate_later", "txt_skill_dance"))
                .Fill()
                .With<AppModalView>()
        );
        LumoMainController.Instance.popManager.Add(new AppModalHandle(pieces), isOverriding: true);
    }

    static void ShowNotice() =>
        GameApplication.Instance.GeneralDialog.Show(
            new GeneralDialogData
            {
                title = Title,
                message = Message,
                buttons = [new() { caption = Cancel }, new() { caption = Ok }],
            }
        );
}
