/*
 * Fills the popup's rows with countries, highlights the one whose flag is saved, and scrolls to it
 * a frame later. Select keeps the highlighted row as a pending choice in the temp fields, and only
 * Store writes that to the record. The OK button stores and then closes; on the first visit
 * CloseBtnClick stores too. On later visits OK first swaps a ranking row, which needs the old
 * country still in the record. Video and contest data are initialised once the closing flight has
 * ended.
 */
using Engine.Tweens;
using Engine.UI;
using Game.Contest;
using Injection;

namespace Game.Core;

/// <summary>Lets the player choose her country. The first time, closing it in any way keeps what is highlighted.</summary>
public class SelectCountryPopup : LumoGenericPopupBase
{
    /// <summary>
    /// The distance from one row's top to the next, with which ScrollTo turns a row number into an
    /// offset.
    /// </summary>
    public const int RowPitch = 85;

    /// <summary>
    /// The row to highlight when no row carries the saved flag.
    /// </summary>
    const string DefaultFlag = "Flags/us";

    public RectTransform content = null!;
    public ScrollView m_ScrollRect = null!;
    public Text m_NameText = null!;
    public Text m_FansText = null!;
    public Image m_HeadIcon = null!;

    /// <summary>Where the popup flies as it closes.</summary>
    public Transform m_EndPos = null!;

    GridLayout m_GridLayout = null!;

    /// <summary>The highlighted row, which is not saved yet.</summary>
    SelectCountryItemButton? lastButton;

    // The pending choice: the country's name, its flag and its place in the list, counted from 1.
    string? tempCountry;
    string? tempCountryIcon;
    int selfCountryIndex;

    [Inject]
    public GameRecordStateModel recordStateModel { get; set; } = null!;

    [Inject]
    public GameCountryScoreStateModel countryScoreStateModel { get; set; } = null!;

    [Inject]
    public GameGlobalData gameGlobalData { get; set; } = null!;

    public override void CloseBtnClick()
    {
        if (IsClosing)
            return;
        IsClosing = true;
        // FillList has already highlighted a row, so closing without a tap stores that one.
        // Clearing the flag makes later visits swap the ranking row and leaves storing to the OK
        // button.
        if (recordStateModel.FirstChooseCountry && lastButton is not null)
        {
            Store();
            recordStateModel.FirstChooseCountry = false;
        }
        m_ScaleParent
            .FlyTo(m_EndPos.Position, scale: 0, mNormalAniTime, unscaled: true)
            .Then(() =>
            {
                gameGlobalData.InitVideoData();
                CountryScoreData.Instance.Init();
                ClosePopup();
            });
    }

    protected override void OnStart()
    {
        base.OnStart();
        m_GridLayout = content.Get<GridLayout>()!;
        (m_NameText.Value, m_FansText.Value) = (gameGlobalData.curRoleInfos.name, $"{recordStateModel.CharacterFans}");
        ShowHead(gameGlobalData.curRoleInfos.name);
        var row = FillList();
        StartRoutine(LumoWait.WaitForFrame(1, () => ScrollTo(row)));
    }

    protected override void OnButtonClickWithButtonName(string buttonName)
    {
        if (buttonName != "SelectOk" || IsClosing || lastButton is null)
            return;
        // This must come before Store, because it copies the old country out of the record. On the
        // first visit the record holds only the flag that FillList put there, not an earlier
        // choice.
        if (!recordStateModel.FirstChooseCountry)
            SwapRankingRow();
        Store();
        CloseBtnClick();
    }

    void ShowHead(string name)
    {
        // The player types the name, so only the girls' own names are ever used as a path.
        var mayHavePicture =
            recordStateModel.FirstChooseCountry && gameGlobalData.MainRoleNames.Exists(girl => girl.Value == name);
        // A name without a picture falls through to the avatar source, just like a name that is
        // not on the list.
        if (mayHavePicture && Assets.LoadOptional<Sprite>(name) is { } picture)
        {
            m_HeadIcon.Sprite = picture;
            m_HeadIcon.RectTransform.SetSize(new(88));
        }
        else
            IAvatarSource.Current?.SetAvatarImage(m_HeadIcon);
    }

    /// <summary>Answers the number of the row that it highlights.</summary>
    int FillList()
    {
        // Puts a flag in the record before anything is chosen, so that the search below can find
        // its row. The country's name waits for Store.
        if (recordStateModel.FirstChooseCountry)
            recordStateModel.CountryIconName =
                CountryJsonData.FlagFolder + GameCountryTool.Instance.GetCountrySimpleName();

        // The rows already exist under the popup, and a row's place among them is its index into
        // the country data.
        var rows = GetAllInChildren<SelectCountryItemButton>();
        foreach (var (index, row) in rows.Index())
        {
            row.Init(CountryJsonData.Instance.GetCountryName(index), CountryJsonData.Instance.GetCountryIcon(index));
            row.onButtonClick = Select;
        }
        // There must be at least one row, as the first is the last resort. If two rows share a
        // flag, the later one wins.
        var own = RowOf(recordStateModel.CountryIconName) ?? RowOf(DefaultFlag) ?? rows[0];
        Select(own);
        // Select counts from 1 and ScrollTo from 0, so the third row gives 3 - 1 = 2.
        return selfCountryIndex - 1;

        SelectCountryItemButton? RowOf(string flag) => rows.FindLast(row => row.CountryIconName == flag);
    }

    void ScrollTo(int row)
    {
        m_GridLayout.Arrange();
        // How far the content can move; 0 when it is no taller than the view.
        var range = Math.Max(0, content.GetHeight() - ((RectTransform)m_ScrollRect.Transform).GetHeight());
        // Keeps the scroll view from moving the content against the tween, which switches it on
        // again at its end.
        m_ScrollRect.Enabled = false;
        content.SetLocal_Y(-0.5f * content.GetHeight());
        // Row 4 with cells 80 high aims at 4 * 85 + 40 = 380, unless the range is shorter; the cap
        // keeps the list from running past its end.
        content
            .SceneObject.TweenLocalY(Math.Min(row * RowPitch + 0.5f * m_GridLayout.CellSize.Y, range), 1)
            .Eased(Ease.OutQuart)
            .Unscaled()
            .Then(() => m_ScrollRect.Enabled = true);
    }

    void Select(SelectCountryItemButton row)
    {
        // The old row goes dark first, so that choosing the same row twice still leaves it
        // highlighted.
        lastButton?.SetSelect(false);
        (lastButton = row).SetSelect(true);
        (tempCountry, tempCountryIcon) = (row.CountryName, row.CountryIconName);
        selfCountryIndex = GetAllInChildren<SelectCountryItemButton>().IndexOf(row) + 1;
    }

    // Her own country is never in the ranking, so the old one takes the new one's row and score.
    void SwapRankingRow()
    {
        var ranking = countryScoreStateModel.CountryDataList;
        // Rows are matched by flag path, which is what countrySimpleName is compared with and
        // given here. If none matches, the ranking keeps its rows as they are.
        if (ranking.Find(row => row.countrySimpleName == tempCountryIcon) is { } taken)
            (taken.countryName, taken.countrySimpleName) = (
                recordStateModel.CountryName,
                recordStateModel.CountryIconName
            );
        countryScoreStateModel.CountryDataList = ranking;
    }

    void Store() =>
        (recordStateModel.CountryName, recordStateModel.CountryIconName) = (tempCountry ?? "", tempCountryIcon ?? "");
}
