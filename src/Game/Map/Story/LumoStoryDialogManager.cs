using Injection;
using Quillon.Scenes.Views;
using ChatAction = System.Action<
    int,
    Game.Map.Story.LumoStoryDialogDataModel,
    Game.Map.Story.LumoStoryDialogItemControl
>;

namespace Game.Map.Story;

/// <summary>
/// Shows story dialogs over whatever scene is running. It keeps no queue: a caller runs one of its routines and waits
/// for it before showing the next.
/// </summary>
public sealed class LumoStoryDialogManager : GameView
{
    public const string MaskKey = "storyDialog";

    /// <summary>Set as the start module creates the manager.</summary>
    public static LumoStoryDialogManager instance = null!;

    public Transform m_ItemParent = null!;
    public SceneObject m_Mask = null!;

    readonly Signal mMaskClose = new();

    [Inject]
    public LumoUIButtonClickSignal mButtonClickSignal { get; set; } = null!;

    public bool isUseMask => m_Mask.ActiveSelf;

    /// <param name="pButtonClose">Called at the end if the player closed the last line with the dialog's button.</param>
    public IEnumerator ShowDialog(LumoStoryDialogDataModel pData, Action? pButtonClose = null) =>
        Present([pData], items => items[0].Show(pData, pButtonClose));

    /// <summary>Two speakers, who slide in together and take turns line by line.</summary>
    public IEnumerator ShowChatDialog(LumoStoryDialogDataModel pData1, LumoStoryDialogDataModel pData2) =>
        Present([pData1, pData2], items => Chat(pData1, pData2, items[0], items[1], beforeLine: null));

    /// <summary>As above, but the second slides in after the first line, and the action runs before every line.</summary>
    public IEnumerator ShowChatDialog(
        LumoStoryDialogDataModel pData1,
        LumoStoryDialogDataModel pData2,
        ChatAction pAction
    ) => Present([pData1, pData2], items => Chat(pData1, pData2, items[0], items[1], pAction));

    /// <summary>Closes the current line of every dialog that a tap on the mask may close.</summary>
    public void OnMaskClose() => mMaskClose.Dispatch();

    /// <summary>Removes every dialog at once. Whoever waits for one belongs to a scene that is ending, and stays waiting.</summary>
    public void CleanAllDialog()
    {
        StopAllRoutines();
        Dismiss(m_ItemParent.GetAllInChildren<LumoStoryDialogItemControl>());
    }

    protected override void OnRegister()
    {
        if (instance.Exists())
        {
            SceneObject.Destroy();
            return;
        }
        base.OnRegister();
        m_Mask.SetActive(false);
        instance = this;
    }

    protected override void AddListeners()
    {
        LumoSignals.LumoCloseAllStoryDialog.AddListener(CleanAllDialog);
        mButtonClickSignal.AddListener(OnButtonClick);
    }

    protected override void RemoveListeners()
    {
        LumoSignals.LumoCloseAllStoryDialog.RemoveListener(CleanAllDialog);
        mButtonClickSignal.RemoveListener(OnButtonClick);
    }

    void OnButtonClick(LumoUINormalButton pBtn)
    {
        if (pBtn.ButtonKey == MaskKey)
            OnMaskClose();
    }

    /// <summary>The dialogs run on the manager, so that they are cleared away even if their caller is stopped.</summary>
    IEnumerator Present(LumoStoryDialogDataModel[] records, Func<LumoStoryDialogItemControl[], IEnumerator> talk)
    {
        var over = false;
        if (records.Any(record => record.hasMask))
            m_Mask.SetActive(true);
        LumoStoryDialogItemControl[] items = [.. records.Select(CreateItem)];
        yield return StartRoutine(Run());
        yield return Wait.Until(() => over);

        IEnumerator Run()
        {
            yield return talk(items);
            Dismiss(items);
            over = true;
        }
    }

    LumoStoryDialogItemControl CreateItem(LumoStoryDialogDataModel data)
    {
        var item = LumoLoad.Instantiate<LumoStoryDialogItemControl>(data.ItemPerfabPath, m_ItemParent)!;
        // Out of sight until its turn to slide in.
        item.Transform.LocalScale = Vector3.Zero;
        mMaskClose.AddListener(item.OnMaskClick);
        return item;
    }

    void Dismiss(IEnumerable<LumoStoryDialogItemControl> items)
    {
        mMaskClose.RemoveAllListeners();
        foreach (var item in items)
            item.SceneObject.Destroy();
        m_Mask.SetActive(false);
    }

    IEnumerator Chat(
        LumoStoryDialogDataModel firstData,
        LumoStoryDialogDataModel secondData,
        LumoStoryDialogItemControl first,
        LumoStoryDialogItemControl second,
        ChatAction? beforeLine
    )
    {
        var together = beforeLine is null;
        if (together)
            StartRoutine(second.Init(secondData));
        yield return first.Init(firstData);
        for (var i = 0; i < Math.Max(firstData.contentTexts.Length, secondData.contentTexts.Length); i++)
        {
            beforeLine?.Invoke(i, firstData, first);
            yield return first.ControlShow(firstData, i);
            if (i == 0 && !together)
                StartRoutine(second.Init(secondData));
            beforeLine?.Invoke(i, secondData, second);
            yield return second.ControlShow(secondData, i);
        }
        StartRoutine(first.OutAnimation(firstData));
        yield return second.OutAnimation(secondData);
    }
}
