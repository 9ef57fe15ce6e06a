using Engine.Tweens;
using Engine.UI;

namespace Game.Contest.Ranking;

// The hundred rows, and the climb through them. Touch is off until everything has come to rest.
public sealed partial class RankPopupControl
{
    const int RowsPerFrame = 10;
    const float SecondsPerPlace = 0.1f;

    /// <summary>How much her row grows while it rises.</summary>
    public const float RisingScale = 1.05f;

    /// <summary>The list's content, laid out by its grid; the scroll view is two levels above it.</summary>
    public RectTransform m_GymContent = null!;

    /// <summary>The list itself.</summary>
    public SceneObject m_GymParent = null!;

    /// <summary>Where the rows are made.</summary>
    public Transform m_RankItemGrid = null!;

    /// <summary>The middle of the list's view, which a row must be near to be drawn.</summary>
    public Transform centerPos = null!;

    public SceneObject m_LevelupPar = null!;
    public SceneObject loadTips = null!;

    float lastCentre;

    /// <summary>In the order of the places that they had when they were made.</summary>
    [NotCopied]
    public List<RankItemButton> RankItems { get; } = [];

    static RankItemData Ranking => RankItemData.Instance;

    ScrollView m_ScrollRect = null!;
    GridLayout m_GridLayout = null!;
    RectTransform content = null!;
    float cellsizeY => m_GridLayout.CellSize.Y + m_GridLayout.Spacing.Y;
    float scroll_Height => m_ScrollRect.Viewport.Size.Y;
    float content_Height => content.Size.Y;
    bool isInited => RankItems.Count > 0;

    /// <summary>Her place now, and the place that the list showed her at last.</summary>
    int curIndex,
        lastIndex;

    // Only the rows in view are drawn, and those that rush past need no heads.
    protected override void OnLateUpdate()
    {
        if (!IsOpen)
            return;
        var centre = -content.LocalPosition.Y - scroll_Height / 2;
        var isRushing = Math.Abs(centre - lastCentre) > cellsizeY;
        lastCentre = centre;
        foreach (var row in RankItems)
        {
            var inView =
                !m_GridLayout.Enabled
                && Math.Abs(centerPos.InverseTransformPoint(row.Transform.Position).Y)
                    < (cellsizeY + scroll_Height) / 2;
            if (!inView)
                row.HideItem();
            else
            {
                row.ShowItem();
                if (!isRushing)
                    row.ShowHead();
            }
        }
    }

    void PrepareList()
    {
        m_ScrollRect = m_GymContent.Parent!.Parent!.SceneObject.Get<ScrollView>()!;
        (content, m_GridLayout) = (m_GymContent, m_GymContent.SceneObject.Get<GridLayout>()!);
        m_GymParent.SetActive(true);
    }

    IEnumerator ShowList()
    {
        LumoMainController.Instance.TouchEnable = m_ScrollRect.Enabled = false;
        if (!isInited)
            yield return CreateRows();
        yield return InitAction();
        LumoMainController.Instance.TouchEnable = m_ScrollRect.Enabled = true;
    }

    /// <summary>Scrolls to her row, and moves her up when she has climbed.</summary>
    IEnumerator InitAction()
    {
        (lastIndex, curIndex) = (recordStateModel.CharacterLastIndex, Ranking.CharacterCurIndex);
        if (curIndex == RankItemData.LastPlace)
        {
            PlaceContent(0);
            yield break;
        }
        PlaceContent(-scroll_Height);
        content.SceneObject.TweenLocalY(OffsetOf(Ranking.isLevelup ? lastIndex : curIndex), 1).Eased(Ease.InOutSine);
        yield return Wait.Seconds(1);
        if (curIndex != lastIndex)
            yield return MovePlayer(lastIndex, curIndex);
    }

    IEnumerator CreateRows()
    {
        GameCenterData.Instance.SendLeaderBoard(recordStateModel.CharacterFans);
        PlaceContent(-10000);
        loadTips.SetActive(true);
        List<RecordVideoData> rows = [.. Ranking.AllVideosData.rankVideoData];
        rows.Insert(
            Math.Clamp(recordStateModel.CharacterLastIndex, 1, RankItemData.LastPlace) - 1,
            new()
            {
                isMy = true,
                showName = globalData.curRoleInfos.name,
                fansNum = recordStateModel.CharacterFans,
            }
        );
        foreach (var (index, row) in rows.Take(RankItemData.LastPlace).Index())
        {
            RankItems.Add(RankItemButton.CreateRankItem(m_RankItemGrid, row, index + 1));
            if (index % RowsPerFrame == 0)
                yield return null;
        }
        // From here on the rows are moved by hand.
        m_GridLayout.Arrange();
        m_GridLayout.Enabled = false;
        loadTips.SetActive(false);
    }

    IEnumerator MovePlayer(int last, int cur)
    {
        var own = RankItems.Find(row => row.m_ItemData.isMy)!;
        if (Ranking.isLevelup)
        {
            FollowRow(0);
            m_LevelupPar.SetActive(true);
            LumoAudio.PlayOnTarget(m_LevelupPar, LumoAudioID.Dance_BigCheer);
        }
        own.SceneObject.TweenScale(RisingScale, 0.3f);
        yield return Wait.Seconds(0.3f);

        var seconds = Math.Abs(last - cur) * SecondsPerPlace;
        var moves = RankItems
            .Where(row => row.Index >= Math.Min(cur, last) && row.Index <= Math.Max(cur, last))
            .Select(row => (Row: row, Place: row == own ? cur : row.Index + Math.Sign(last - cur)))
            .ToList();
        foreach (var (row, place) in moves)
            row.SceneObject.TweenLocalY(row.Transform.LocalPosition.Y + cellsizeY * (row.Index - place), seconds)
                .Eased(Ease.InOutQuart);
        content.SceneObject.TweenLocalY(OffsetOf(cur), seconds).Eased(Ease.InOutQuart).OnStep(FollowRow);
        yield return Wait.Seconds(seconds);

        own.SceneObject.TweenScale(1, 0.06f);
        moves.ForEach(move => move.Row.SetNumber(move.Place));
        Ranking.isLevelup = false;
        recordStateModel.CharacterLastIndex = cur;
        GameCenterData.Instance.SetLeagueAchievements(cur);
        lastIndex = curIndex;
        OnRankChange?.Invoke();

        void FollowRow(float _) => m_LevelupPar.Transform.Position = own.Transform.Position;
    }

    /// <summary>How far the list is scrolled with that place in its middle.</summary>
    float OffsetOf(int place) =>
        Math.Clamp(cellsizeY * (place - 0.5f) - scroll_Height / 2, 0, Math.Max(0, content_Height - scroll_Height));

    void PlaceContent(float y) => content.LocalPosition = content.LocalPosition with { Y = y };
}
