/*
 * Runs the spa's order of steps and shares out the scene's drags. A click on a button, or
 * SpaNextSignal through SetNext, first slides the shower head away and then calls SetCategory,
 * which prepares her face, the buttons and the scroll and announces the step with
 * SpaCategorySignal. OnSceneDrag decides at the start of each drag whether it belongs to the UI,
 * the shower head or her turning, and keeps to that until it ends.
 */
using Engine.Gestures;
using Engine.Rays;
using Engine.Rendering;
using Engine.Tweens;
using Fenwick.Gestures;
using Injection;
using Quillon.Scenes.Views;

namespace Game.Activities.Spa;

/// <summary>The column of the eight steps: chooses a step, pays for each once a visit, and turns her on a drag beside her.</summary>
public sealed class SpaCategoryControl : GameView
{
    const int Coins = 5;
    const int Points = 13;
    /// <summary>
    /// Dragging 100 pixels to the right turns her by -30 degrees.
    /// </summary>
    const float DegreesPerPixel = -0.3f;
    const float ScrollSecondsPer100 = 0.3f;

    public SpaCategory m_Category = SpaCategory.Cleanser;
    public SpaCategoryButton? m_SelectedButton;
    public readonly List<SpaCategoryButton> m_ButtonList = [];
    public List<SpaCategory>? m_FinishList;
    public Collider? m_UICollider;
    public LumoScrollControl? m_CategoryScroll;
    public SpaPlantControl? m_PlantControl;
    public GameSpaNozzleItemView? m_NozzleView;
    public Camera? UICamera;
    public bool m_Finished;

    bool isRIDOTouched;
    bool m_IsDragRotating;
    bool m_InDragNozzle;
    /// <summary>
    /// The steps already paid for in this visit; renewed whenever the listeners are added or
    /// removed.
    /// </summary>
    List<SpaCategory> listSpaOverCategory = [];

    [Inject]
    public SpaNextSignal m_NextSingal { get; set; } = null!;

    [Inject]
    public DragGestureSignal dragGestureSignal { get; set; } = null!;

    [Inject]
    public SpaCategorySignal m_CategorySignal { get; set; } = null!;

    [Inject]
    public GenerateStarSingal generateStarSingal { get; set; } = null!;

    static SpaCharacterControl? Face => SpaData.CharacterControl;

    public void InitCategory()
    {
        // A later call keeps the buttons and goes back to the first, which does nothing if that
        // one is already selected.
        if (m_ButtonList.Count > 0)
        {
            OnCategoryClick(m_ButtonList[0]);
            return;
        }
        var grid = m_CategoryScroll?.GridGroup.Transform;
        foreach (var step in SpaData.GetCategory())
        {
            if (SpaCategoryButton.Create(step, grid) is not { } button)
                continue;
            button.onCategoryClick = OnCategoryClick;
            if (step == SpaCategory.Cleanser)
                OnCategoryClick(button);
            m_ButtonList.Add(button);
        }
        // Sized only after the loop, when the buttons are all in the grid.
        m_CategoryScroll?.InitSize();
    }

    public void OnCategoryClick(SpaCategoryButton button)
    {
        if (button == m_SelectedButton)
            return;
        var previous = m_SelectedButton;
        previous.OrNull()?.SetUnSelected();
        button.SetSelected();
        if (previous.Exists())
        {
            Face?.FaceToCamera();
            if (previous.Category == SpaCategory.Nosestrip)
                SceneObject.FindByType<SpaNosestripControl>()?.StopsGuide();
        }
        // The button counts as selected at once, while SetCategory waits for the shower head to be
        // out of view; until then m_Category still names the old step.
        m_SelectedButton = button;
        (SpaData.Instance.canDrag, SpaData.Instance.isPasteMask) = (true, false);
        var step = button.Category;
        HideNozzleThen(() => SetCategory(step));
    }

    public void SetCategory(SpaCategory step)
    {
        // The paint is reset before the switch, so that the new step's setup starts from a clean
        // face.
        Face?.DetailPaintKit?.Reset();
        Face?.DetailPaintKit?.TargetTexture?.Apply();
        m_Category = step;
        CheckSelectStates();
        Face?.HidePouchGuide();
        var data = SpaData.Instance;
        switch (step)
        {
            case SpaCategory.Cleanser:
                data.InitCleanserData();
                Face?.InitCleaner();
                break;
            // The mask sets up the cleanser's data as well as its own; the shower head asks
            // IsCleaserFinished in this step too.
            case SpaCategory.Mask:
                data.InitCleanserData();
                data.InitMaskData();
                Face?.InitCleaner();
                break;
            case SpaCategory.Pimple:
                Face?.InitPimple();
                break;
            case SpaCategory.Pouch:
                Face?.InitPouch();
                break;
            case SpaCategory.Concealer:
                Face?.InitConcealer();
                break;
        }
        // Dispatched after the setup, so listeners find the step's data ready. The shower head
        // clears its finished flag on this signal.
        m_CategorySignal.Dispatch(step);
        Face?.SetEyeOpenEnable(true);
        Face?.FaceToCamera();
        CheckScorll();
    }

    /// <summary>
    /// Runs when a tool reports its step done. Perfume's next step is itself, so finishing it hides
    /// the panel and sets perfume up once more.
    /// </summary>
    public void SetNext(SpaCategory step)
    {
        StarScore(step);
        if (Face is { } face && !face.finishList.Contains(step))
            face.finishList.Add(step);
        (SpaData.Instance.canDrag, SpaData.Instance.isPasteMask) = (true, false);
        var next = step.GetNext();
        if (step == SpaCategory.Perfume)
            m_PlantControl?.Hide();
        HideNozzleThen(() => SetCategory(next));
    }

    /// <summary>
    /// Pays 5 coins and 13 points the first time a step is finished; repeating it in the same visit
    /// pays nothing.
    /// </summary>
    public void StarScore(SpaCategory step)
    {
        if (listSpaOverCategory.Contains(step))
            return;
        listSpaOverCategory.Add(step);
        generateStarSingal.Dispatch(Coins, Points);
    }

    public void SetFinished(SpaCategory step) => m_FinishList?.Add(step);

    /// <summary>
    /// Brings the column in line with m_Category, which SetNext changes without any click.
    /// </summary>
    public void CheckSelectStates()
    {
        foreach (var button in m_ButtonList)
            if (button.Category == m_Category)
            {
                button.SetSelected();
                m_SelectedButton = button;
            }
            else
                button.SetUnSelected();
    }

    public void CheckScorll()
    {
        if (m_CategoryScroll is null || !m_SelectedButton.Exists())
            return;
        var grid = m_CategoryScroll.GridGroup.SceneObject;
        var g = grid.Transform.LocalPosition.Y;
        // The button's height as scrolled, where 0 down to -690 counts as in view. Below that the
        // grid moves so that the button lands at -631: with g at 0 and the button at -900, the
        // target is 0 - (-190) + 79 = 269. Above 0 the grid returns to its top.
        var p = g + m_SelectedButton.Transform.LocalPosition.Y;
        float? target =
            p < -690 ? g - (p + 710) + 79
            : p > 0 ? 0
            : null;
        if (target is { } y)
            grid.TweenLocalY(y, Math.Abs(g - y) / 100 * ScrollSecondsPer100);
    }

    public void OnSceneDrag(DragGesture gesture)
    {
        switch (gesture.Phase)
        {
            case GesturePhase.Started:
                StartSceneDrag(gesture);
                break;
            // While canDrag is false the drag stays a turning one but does not move her.
            case GesturePhase.Updated when m_IsDragRotating && SpaData.Instance.canDrag:
                Face?.Character.OrNull()?.Transform.Rotate(new Vector3(0, gesture.DeltaMove.X * DegreesPerPixel, 0));
                break;
            case GesturePhase.Updated when m_InDragNozzle:
                m_NozzleView?.OnDrag(gesture.Position.WithZ());
                break;
            case GesturePhase.Ended:
                // DragEnd may dispatch SpaNextSignal and so run SetNext before the flags below are
                // cleared.
                if (m_InDragNozzle)
                    m_NozzleView?.DragEnd();
                m_InDragNozzle = false;
                (isRIDOTouched, m_IsDragRotating) = (false, false);
                break;
        }
    }

    public bool TouchOnUI() => LumoMainController.Instance.IsPointerOverUIObject(Input.PointerPosition);

    protected override void OnStart()
    {
        base.OnStart();
        m_FinishList = [];
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        listSpaOverCategory = [];
        m_NextSingal.AddListener(SetNext);
        dragGestureSignal.AddListener(OnSceneDrag);
    }

    protected override void RemoveListeners()
    {
        m_NextSingal.RemoveListener(SetNext);
        dragGestureSignal.RemoveListener(OnSceneDrag);
        listSpaOverCategory = [];
        base.RemoveListeners();
    }

    void StartSceneDrag(DragGesture gesture)
    {
        // The order gives the UI priority, then the UI collider, then the shower head; what is
        // left turns her. A drag that starts on the UI sets neither drag flag, so its updates do
        // nothing.
        if (TouchOnUI())
        {
            isRIDOTouched = true;
            return;
        }
        isRIDOTouched =
            m_UICollider is not null
            && UICamera is not null
            && LMCollider.IsTouchCollider(UICamera, m_UICollider, gesture.Position.WithZ());
        if (isRIDOTouched)
            return;
        m_InDragNozzle = m_NozzleView.Exists() && m_NozzleView.IsTouch();
        if (m_InDragNozzle)
        {
            Face?.FaceToCamera();
            m_NozzleView!.DragStart();
        }
        else
            m_IsDragRotating = true;
        // Touching the scene ends the hint of the steps that show one.
        if (m_Category == SpaCategory.Nosestrip)
            SceneObject.FindByType<SpaNosestripControl>()?.StopsGuide();
        else if (m_Category == SpaCategory.Pouch)
            Face?.HidePouchGuide();
    }

    /// <summary>
    /// Runs the action after the slide, or at once without a shower head. Another Show or Hide
    /// during the slide drops the waiting action, so of two quick clicks only the second step is
    /// set up.
    /// </summary>
    void HideNozzleThen(Action then)
    {
        if (m_NozzleView.Exists())
            m_NozzleView.Hide(then);
        else
            then();
    }
}
