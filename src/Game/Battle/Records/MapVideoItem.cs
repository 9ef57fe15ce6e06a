/*
 * Shows a saved battle with its number, fans and picture, and passes on presses of its two
 * buttons. Init fills the item, connects the button callbacks and starts loading the picture.
 * Playing opens the replay through recordManage and then writes the record back to the store,
 * while deleting is left to the list through OnDeleteItem. The write-back relies on m_Index, which
 * the list corrects by ResetIndex after a deletion.
 */
using Engine.Rendering;
using Engine.UI;
using Game.Battle.Replay;
using Injection;

namespace Game.Battle.Records;

/// <summary>One saved battle in the map's list.</summary>
public sealed class MapVideoItem : LumoScrollDragButton
{
    public const string TemplatePath = "map_video_item";

    public Text m_NameText = null!;
    public SceneObject m_NewTip = null!;
    public Text m_FansText = null!;
    public RawImage m_RecordVideoImage = null!;
    public VideoPlayButton m_PlayButton = null!;
    public DeleteVideoButton m_DeleteButton = null!;
    public Action<MapVideoItem>? OnDeleteItem;

    GameVideoData videoData = null!;

    /// <summary>The battle's position in the store, from 1 for the oldest.</summary>
    public int m_Index { get; private set; }

    [Inject]
    public GameRecordManage recordManage { get; set; } = null!;

    [Inject]
    public GameVideoRecordModel videoModel { get; set; } = null!;

    public void Init(GameVideoData data, int index)
    {
        videoData = data;
        ResetIndex(index);
        m_NewTip.SetActive(data.m_NewVideo);
        m_FansText.Value = $"{data.likeBase.GetFansNum()}";
        m_PlayButton.playClick = OnVideoPlayButton;
        m_DeleteButton.deleteClick = OnDeleteButton;
        // The item must already be in the grid, because the routine waits as many frames as its
        // sibling index: the first loads at once, the fourth after three frames.
        StartRoutine(LoadSaveImage(data.m_VideoImagePath));
    }

    public void ResetIndex(int index)
    {
        m_Index = index;
        SetIndex();
    }

    /// <summary>
    /// The localized text carries XX where the number belongs.
    /// </summary>
    public void SetIndex() =>
        m_NameText.Value = GameLocalization.Get("txt_map_performance").Replace("XX", $"{m_Index}");

    protected override void OnUnRegister()
    {
        // The loaded picture belongs to this item, so it is destroyed along with it.
        LMTool.DestroyObject(m_RecordVideoImage.Texture);
        m_RecordVideoImage.Texture = null;
        base.OnUnRegister();
    }

    IEnumerator LoadSaveImage(string? imageName)
    {
        // One picture a frame: the list has no limit.
        for (var turn = Transform.SiblingIndex; turn > 0; turn--)
            yield return null;
        yield return BattlePictures.Load(imageName, ShowPicture);
    }

    void ShowPicture(Texture picture)
    {
        (m_RecordVideoImage.Texture, m_RecordVideoImage.Enabled) = (picture, true);
        m_RecordVideoImage.UvRect = LMTool.AutoAdaptImage(m_RecordVideoImage.RectTransform, picture);
    }

    void OnVideoPlayButton()
    {
        recordManage.ShowVideo(videoData, " ", isPop: false, isMap: true);
        SavePlayStatus();
    }

    void OnDeleteButton() => OnDeleteItem?.Invoke(this);

    /// <summary>A battle once replayed is no longer new, in the store too.</summary>
    void SavePlayStatus()
    {
        videoData.m_NewVideo = false;
        m_NewTip.SetActive(false);
        // The whole record is written again, at the zero-based position: item 5 updates entry 4.
        videoModel.UpdateMyVideo(videoData.ToJson(), m_Index - 1);
    }
}

/// <summary>Replays a saved battle.</summary>
public sealed class VideoPlayButton : LumoUINormalButton
{
    public Action? playClick;

    protected override void OnClick()
    {
        base.OnClick();
        playClick?.Invoke();
    }
}

/// <summary>Deletes a saved battle.</summary>
public sealed class DeleteVideoButton : LumoUINormalButton
{
    public Action? deleteClick;

    protected override void OnClick()
    {
        base.OnClick();
        // Comes last because the list's handler deactivates and destroys the item that holds this
        // button.
        deleteClick?.Invoke();
    }
}
