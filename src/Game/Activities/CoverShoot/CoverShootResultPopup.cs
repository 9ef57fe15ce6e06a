/*
 * Presents the three photos of the shoot as cards, with the third already chosen when the popup
 * opens. Waking gathers the cards, fills them from the scene manager and parks them above;
 * starting runs the drop-in routine and settles where the player goes next. A click on a card only
 * moves the selection, and the named buttons do the rest: confirming runs the routine that reveals
 * save and next, both of which leave for the next scene, while retry clears the cards away and
 * then sends its signal. Each routine switches touch off for its length and must switch it on
 * again at its end.
 */
using Engine.Particles;
using Engine.Tweens;
using Engine.UI;
using Fenwick.Services;
using Injection;

namespace Game.Activities.CoverShoot;

/// <summary>
/// The three photos as cards to choose from. The chosen one is confirmed, grows in the middle under a rain of stars,
/// and is then saved to the player's pictures or left; either way the player goes on. A retry shoots all three again.
/// </summary>
public class CoverShootResultPopup : LumoGenericPopupBase
{
    public const string SureSelectKey = "SureSelect";
    public const string NextSceneKey = "nextScene";
    public const string SaveImageKey = "SaveImage";
    public const string RetryKey = "covershootRetry";

    /// <summary>
    /// Local Y at which the cards wait before they drop in, and to which they return when they
    /// leave.
    /// </summary>
    const float Above = 768;
    const float ChosenScale = 1.2f;

    /// <summary>
    /// Filled once in OnWake and keyed by photo, so of two cards with the same PhotoID the later
    /// one is kept.
    /// </summary>
    readonly Dictionary<CoverPhotoID, CSResultItem> m_PhotoViewDict = [];
    /// <summary>
    /// Stays null until OnWake finds the card of the third photo or a card is clicked; SelectEffect
    /// relies on it being set.
    /// </summary>
    CSResultItem? m_SelectedItem;
    public SceneObject m_Character = null!;
    public SceneObject mPeopleTalk = null!;
    public SceneObject mBtnSave = null!;
    public SceneObject? m_BtnClose;
    public SceneObject mBtnOk = null!;
    public SceneObject mNextButton = null!;
    public SceneObject mRetryButton = null!;
    public Transform m_Root_Low = null!;
    public Transform m_Root_High = null!;
    /// <summary>
    /// Set by the first press on save and not cleared again in this class, so one popup sends at
    /// most one save request.
    /// </summary>
    bool issaveImage;
    CoverShootSceneManager? covershootSceneManager;
    /// <summary>
    /// The gym is only the default: OnStart may replace it with the contest or the map.
    /// </summary>
    LumoSceneID nextScene = LumoSceneID.Gym;

    [Inject]
    public SaveImageSignal m_SavePhotoSingal { get; set; } = null!;

    [Inject]
    public CSRetrySingal csRetrySingal { get; set; } = null!;

    [Inject]
    public CSCreateStarSignal crateStarSignal { get; set; } = null!;

    [Inject]
    public GameRecordStateModel recordStateModel { get; set; } = null!;

    public CSResultItem? SelectedItem => m_SelectedItem;
    public LumoSceneID NextScene => nextScene;

    /// <summary>
    /// Puts the former card back before raising the new one, so that one card at a time is
    /// enlarged, marked and under the high root.
    /// </summary>
    public void OnPhotoClick(CSResultItem card)
    {
        if (m_SelectedItem is { } before)
        {
            before.SceneObject.TweenScale(1, 0.25f);
            before.SetSelected(false);
            // Keeping the world position stops the card from jumping on screen when the new parent
            // has another origin or scale.
            before.Transform.SetParent(m_Root_Low, keepWorld: true);
        }
        m_SelectedItem = card;
        card.SceneObject.TweenScale(ChosenScale, 0.3f);
        card.SetSelected(true);
        card.Transform.SetParent(m_Root_High, keepWorld: true);
    }

    /// <summary>Not called by the popup itself.</summary>
    public void HideTalk() =>
        mPeopleTalk
            .TweenScale(0, 0.4f)
            .Eased(Ease.InBack)
            .Delay(5)
            .Then(() => m_Character.TweenLocalX(CoverPresenter.Away, 0.5f));

    /// <summary>The stars' points need no answer here.</summary>
    public void AddScore(int score) { }

    protected override void OnWake()
    {
        base.OnWake();
        // The presenter waits off to the side, inactive and with her speech at scale zero, until
        // Appear brings both in.
        m_Character.Transform.LocalPosition = m_Character.Transform.LocalPosition with { X = CoverPresenter.Away };
        m_Character.SetActive(false);
        mPeopleTalk.Transform.LocalScale = Vector3.Zero;
        // Without a scene manager the popup still opens: the cards get a null sprite, and saving
        // sends an empty path.
        covershootSceneManager = SceneObject.FindByType<CoverShootSceneManager>();
        foreach (var card in GetAllInChildren<CSResultItem>(includeInactive: true))
        {
            card.onPhotoClick = OnPhotoClick;
            m_PhotoViewDict[card.PhotoID] = card;
            card.Transform.LocalPosition = card.Transform.LocalPosition with { Y = Above };
            card.SetSprite(covershootSceneManager?.GetPhotoSprite(card.PhotoID));
        }
        foreach (var card in m_PhotoViewDict.Values)
        {
            // The third photo is the choice made in advance, so confirming works without a click
            // on any card. Its scale is set at once, not tweened, because the card is still
            // waiting above.
            if (card.PhotoID == CoverPhotoID.CS_Cover_03)
            {
                m_SelectedItem = card;
                card.SetSelected(true);
                card.Transform.SetParent(m_Root_High, keepWorld: true);
                card.Transform.LocalScale = new(ChosenScale);
            }
            else
                card.SetSelected(false);
        }
        // Save and next stay hidden until SelectEffect has presented the chosen photo; retry is
        // offered only until then.
        mBtnSave.SetActive(false);
        m_BtnClose?.SetActive(false);
        mNextButton.SetActive(false);
        mRetryButton.SetActive(true);
    }

    protected override void OnStart()
    {
        base.OnStart();
        StartRoutine(Appear());
        // Full stars take precedence and lead to the contest; otherwise the gym stands unless no
        // scene of its name exists.
        if (recordStateModel.StarsAreFull)
            nextScene = LumoSceneID.Contest;
        else if (!Scenes.Exists(nextScene.GetSceneName()))
            // Until the gym is open, the shoot leads back to the town.
            nextScene = LumoSceneID.Map;
    }

    /// <summary>The cards drop in instead of the popup growing.</summary>
    protected override void ShowPopup() { }

    public override void CloseBtnClick() => ClosePopup();

    protected override void OnButtonClickWithButtonId(LumoUIButtonID buttonID)
    {
        if (buttonID == LumoUIButtonID.Common_Back)
            ClosePopup();
        else
            base.OnButtonClickWithButtonId(buttonID);
    }

    protected override void OnButtonClickWithButtonName(string buttonName)
    {
        switch (buttonName)
        {
            case SureSelectKey:
                StartRoutine(SelectEffect());
                break;
            case NextSceneKey:
                GoOn();
                ClosePopup();
                break;
            // Once a save has been requested the guard fails, and a further press falls through to
            // the base handler instead of dispatching again.
            case SaveImageKey when !issaveImage:
                issaveImage = true;
                var path = m_SelectedItem is { } chosen ? covershootSceneManager?.GetPhotoPath(chosen.PhotoID) : null;
                // The scene manager listens to this signal too and forgets the matching path, so
                // that its clean-up at the scene's end leaves that picture to the save command.
                // Moving on waits for the callback and ignores its argument, so the player goes on
                // whichever result comes back.
                m_SavePhotoSingal.Dispatch(
                    path ?? "",
                    _ =>
                    {
                        GoOn();
                        CloseBtnClick();
                    }
                );
                break;
            case RetryKey:
                // The signal is handed over as an action, so the scene restarts the shoot only
                // after the cards have left.
                StartRoutine(Hide(csRetrySingal.Dispatch));
                break;
            default:
                base.OnButtonClickWithButtonName(buttonName);
                break;
        }
    }

    /// <summary>
    /// Back enters the map whatever nextScene holds, and does not go through GoOn, so the entry
    /// source is left as it was.
    /// </summary>
    protected override bool OnBackButtonPress()
    {
        ClosePopup();
        LumoMainController.EnterScene(LumoSceneID.Map);
        return true;
    }

    /// <summary>
    /// Shared by the next button and the save callback. The entry source is recorded before the
    /// scene change is asked for.
    /// </summary>
    void GoOn()
    {
        GameFlurry.m_SpecialSceneEntryFrom = SceneEntryFrom.From_Done_Click;
        LumoMainController.EnterScene(nextScene);
    }

    /// <summary>
    /// Gives null for a photo that has no card; the routines then skip its movement but keep its
    /// pause.
    /// </summary>
    CSResultItem? Card(CoverPhotoID id) => m_PhotoViewDict.GetValueOrDefault(id);

    IEnumerator Appear()
    {
        m_MainController.TouchEnable = false;
        // Each drop lasts 0.8 seconds but the next starts after 0.2, so they overlap. The cards
        // start at 0, 0.2 and 0.4 seconds, and the last pause of 0.8 lets the third one land at
        // 1.2 before the presenter comes.
        foreach (
            var (id, y, pause) in new[]
            {
                (CoverPhotoID.CS_Cover_01, 50f, 0.2f),
                (CoverPhotoID.CS_Cover_02, 100f, 0.2f),
                (CoverPhotoID.CS_Cover_03, 50f, 0.8f),
            }
        )
        {
            Card(id)?.SceneObject.TweenLocalY(y, 0.8f).Eased(Ease.OutBack);
            LumoAudio.PlaySound(LumoAudioID.Button_Click_12);
            yield return Wait.Seconds(pause);
        }
        m_Character.SetActive(true);
        yield return StartRoutine(CoverPresenter.Arrive(m_Character, mPeopleTalk));
        m_MainController.TouchEnable = true;
    }

    /// <summary>
    /// Plays the confirmation in sequence, each wait giving the tweens before it time to run; touch
    /// returns only when save and next are both there.
    /// </summary>
    IEnumerator SelectEffect()
    {
        m_MainController.TouchEnable = false;
        mRetryButton.SetActive(false);
        mPeopleTalk.TweenScale(0, 0.2f).Eased(Ease.InBack);
        mBtnOk.SetActive(false);
        var chosen = m_SelectedItem!;
        // From here on neither the card nor its panel takes a click, so the choice is final.
        chosen.SetAbleClick(false);
        foreach (var card in m_PhotoViewDict.Values.Where(card => card != chosen))
        {
            card.SceneObject.TweenLocalY(Above, 0.5f);
            yield return Wait.Seconds(0.2f);
        }
        mPeopleTalk.TweenScale(0, 0.4f).Eased(Ease.OutBack);
        yield return Wait.Seconds(0.4f);
        m_Character.TweenLocalX(CoverPresenter.Away, 0.4f);
        // Moving, growing from 1.2 to 1.5 and straightening share the same half second, and the
        // particles start only when the card has come to rest.
        chosen.SceneObject.TweenLocalPosition(new(0, -3, 0), 0.5f);
        chosen.SceneObject.TweenScale(1.5f, 0.5f);
        chosen.SceneObject.TweenLocalRotation(Vector3.Zero, 0.5f);
        yield return Wait.Seconds(0.5f);
        chosen.GetInChildren<ParticleSystem>(includeInactive: true)?.Play();
        LumoAudio.PlaySound(LumoAudioID.Button_Click_15);
        yield return Wait.Seconds(0.5f);
        // Set to zero before it is activated, so that the button grows in and does not flash up at
        // full size.
        mBtnSave.Transform.LocalScale = Vector3.Zero;
        mBtnSave.SetActive(true);
        mBtnSave.TweenScale(1, 0.2f);
        yield return Wait.EndOfFrame;
        mNextButton.SetActive(true);
        crateStarSignal.Dispatch(5, LMRandom.Range(20, 51), AddScore);
        m_MainController.TouchEnable = true;
    }

    /// <summary>
    /// Sends everything away in the rhythm of Appear, 1.2 seconds in all, and runs the action just
    /// before closing. For a retry, that action makes the scene manager open the start popup and
    /// clear the old photos.
    /// </summary>
    IEnumerator Hide(Action action)
    {
        m_MainController.TouchEnable = false;
        mBtnOk.SetActive(false);
        mPeopleTalk
            .TweenScale(0, 0.4f)
            .Eased(Ease.InBack)
            .Then(() => m_Character.TweenLocalX(CoverPresenter.Away, 0.5f));
        foreach (
            var (id, pause) in new[]
            {
                (CoverPhotoID.CS_Cover_01, 0.2f),
                (CoverPhotoID.CS_Cover_02, 0.2f),
                (CoverPhotoID.CS_Cover_03, 0.8f),
            }
        )
        {
            Card(id)?.SceneObject.TweenLocalY(Above, 0.8f).Eased(Ease.OutBack);
            yield return Wait.Seconds(pause);
        }
        m_Character.SetActive(true);
        action();
        // Before it closes: the closing ends this routine.
        m_MainController.TouchEnable = true;
        ClosePopup();
    }
}

/// <summary>One photo card of the result popup.</summary>
public class CSResultItem : LumoUINormalButton
{
    public CoverPhotoID m_PhotoID;
    public SceneObject? m_Selected;
    public Image m_Photo = null!;

    /// <summary>Clickable only while the card is the chosen one; what it does is the template's.</summary>
    public LumoUINormalButton? scalePanel;
    /// <summary>
    /// Starts as an empty action so that a click needs no null check; the popup puts its own
    /// handler here in OnWake.
    /// </summary>
    public Action<CSResultItem> onPhotoClick = _ => { };

    public CoverPhotoID PhotoID => m_PhotoID;

    public void SetSprite(Sprite? sprite) => m_Photo.Sprite = sprite;

    /// <summary>The chosen card cannot be chosen again.</summary>
    public void SetSelected(bool selected)
    {
        // Off, the panel must also stop catching the touches meant for the card beneath it.
        scalePanel?.SceneObject.SetActive(selected);
        Enabled = !selected;
        m_Selected?.SetActive(selected);
        // A card that is not chosen rests at its own size, so that a press lifts it from there and lets it go back.
        if (!selected)
            m_OriginalScale = Vector3.One;
    }

    /// <summary>
    /// Sets card and panel alike, where SetSelected sets them opposite: with false, nothing on the
    /// card can be pressed.
    /// </summary>
    public void SetAbleClick(bool able)
    {
        scalePanel?.SceneObject.SetActive(able);
        Enabled = able;
    }

    protected override void OnWake()
    {
        base.OnWake();
        scalePanel?.SceneObject.SetActive(false);
    }

    protected override void OnClick()
    {
        base.OnClick();
        onPhotoClick(this);
    }
}
