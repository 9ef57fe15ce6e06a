/*
 * Lists the saved battles in a window that grows out of m_Origin and shrinks back into it. OnStart
 * fills the grid through InitItems, giving each MapVideoItem its record, its number and OnDelete
 * as callback. The numbers are store positions counted from 1, and both this class and the items
 * use them to reach the store, so OnDelete must renumber the items after each removal.
 */
using Engine.Tweens;
using Engine.UI;
using Fenwick.Records;
using Fenwick.Services;
using Injection;

namespace Game.Battle.Records;

/// <summary>The map's list of the player's saved battles, newest first.</summary>
public sealed class MapVideoControl : LumoGenericPopupBase
{
    public const string TemplatePath = "Map_Video";
    public const string PlaceholderPath = "map_video_empty";

    const string VisitEvent = "Leaderboard_duration_unlocked";
    const int Placeholders = 2;

    /// <summary>The point that the window grows from.</summary>
    public Transform m_Origin = null!;
    public float m_AnimDuration = 0.5f;
    public LumoScrollControl m_ScrollControl = null!;

    [Inject]
    public GameVideoRecordModel videoRecordModel { get; set; } = null!;

    [Inject]
    public LumoGlobalRecordModel GlobalRecordModel { get; set; } = null!;

    public override void CloseBtnClick()
    {
        if (IsClosing)
            return;
        IsClosing = true;
        m_ScaleParent.FlyTo(m_Origin.Position, 0, m_AnimDuration).Then(ClosePopup);
    }

    protected override void OnRegister()
    {
        LumoFlurry.TimeStart(VisitEvent);
        LumoFlurry.LogEvent("Videos_entry_unlocked", GlobalRecordModel.PlayTimeParameters());
        base.OnRegister();
    }

    protected override void OnUnRegister()
    {
        base.OnUnRegister();
        LumoFlurry.TimeEnd(VisitEvent);
    }

    protected override void OnStart()
    {
        InitItems();
        base.OnStart();
    }

    protected override void ShowPopup()
    {
        // The resting position is noted before the window jumps to m_Origin, as it is the goal of
        // the opening flight.
        var recordPos = m_ScaleParent.Transform.Position;
        (m_ScaleParent.Transform.Position, m_ScaleParent.Transform.LocalScale) = (m_Origin.Position, Vector3.Zero);
        if (!IsClosing)
            m_ScaleParent.FlyTo(recordPos, 1, m_AnimDuration);
    }

    void InitItems()
    {
        var (grid, records) = (m_ScrollControl.GridGroup.Transform, videoRecordModel.MyRecordVideoList);
        for (var number = records.Count; number > 0; number--)
        {
            // A record that does not read is skipped but keeps its number: if the second of three
            // fails, the list shows 3 and 1.
            if (GameVideoData.FromJson(records[number - 1]) is not { } record)
                continue;
            var item = LumoLoad.Instantiate<MapVideoItem>(MapVideoItem.TemplatePath, grid)!;
            item.Init(record, number);
            item.OnDeleteItem = OnDelete;
        }
        for (var i = 0; i < Placeholders; i++)
            LumoLoad.Instantiate(PlaceholderPath, grid);

        // Scrolling stays off while the grid slides in from the right, so the two do not move it
        // at once. With the default duration it returns after 0.25 + 0.3 seconds.
        m_ScrollControl.ScrollRect.Enabled = false;
        grid.LocalPosition = grid.LocalPosition with { X = ((RectTransform)m_ScrollControl.Transform).Size.X };
        grid.SceneObject.TweenLocalX(0, 0.3f)
            .Delay(m_AnimDuration / 2)
            .Then(() => m_ScrollControl.ScrollRect.Enabled = true);
    }

    // A number is a position in the store, which may also hold records that are not shown.
    void OnDelete(MapVideoItem item)
    {
        videoRecordModel.RemoveMyRankVideo(item.m_Index - 1);
        item.SceneObject.SetActive(false);
        item.SceneObject.Destroy();
        // Removal shifts later records down by one. After deleting 2 out of 4, items 3 and 4
        // become 2 and 3, and m_Index - 1 again fits the store.
        foreach (var later in GetAllInChildren<MapVideoItem>().Where(other => other.m_Index > item.m_Index))
            later.ResetIndex(later.m_Index - 1);
    }
}
