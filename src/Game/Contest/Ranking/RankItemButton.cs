/*
 * Fills and runs one row of the fan ranking. CreateRankItem loads the template, SetData fills in
 * the dancer and hooks up the buttons, and SetNumber shows her place. The head image waits for
 * ShowHead. The player's own row differs: it has a highlighted bar, her portrait and a rename
 * button, and it follows the name signal. Playing a clip also clears its "new" mark, on the row
 * and in the saved record.
 */
using Engine.UI;
using Fenwick.ResourceManagement;
using Game.Appearance.Shaping;
using Game.Battle;
using Game.Battle.Replay;
using Injection;
using Quillon.Scenes.Modals;
using Quillon.Scenes.Views;

namespace Game.Contest.Ranking;

/// <summary>One dancer in the fan ranking, with a button that plays her clip.</summary>
public sealed class RankItemButton : GameView
{
    public const string TemplatePath = "RankItem";

    /// <summary>
    /// The rect is divided by this and the scale multiplied by it, so a head 130 wide gets a rect
    /// of 100 that still covers 130.
    /// </summary>
    const float OwnHeadScale = 1.3f;

    static readonly string[] Medals = ["ico_1st", "ico_2nd", "ico_3rd"];

    /// <summary>All that is seen of the row.</summary>
    public SceneObject panelRoot = null!;
    public Image bgImage = null!;
    public Image rankIcon = null!;
    public Text rankText = null!;
    public Image headIcon = null!;
    public Text nameText = null!;
    public Text scoreText = null!;
    public SceneObject videoNew = null!;
    public LumoUINormalButton nameButton = null!;
    public LumoUINormalButton videoButton = null!;

    /// <summary>
    /// Read from JSON, so a change to it reaches the saved data only when PlayRecord writes it
    /// back. Null when there is no clip.
    /// </summary>
    GameVideoData? m_SelfVideoData;

    public RecordVideoData m_ItemData { get; private set; } = null!;

    int m_Index;

    /// <summary>The place that it shows.</summary>
    public int Index
    {
        get => m_Index;
        private set => m_Index = value;
    }

    [Inject]
    public GameVideoRecordModel recordModel { get; set; } = null!;

    [Inject]
    public GameRecordManage recordManage { get; set; } = null!;

    [Inject]
    public ShapingNameChangeSignal shapingNameChangeSignal { get; set; } = null!;

    public static RankItemButton CreateRankItem(Transform parent, RecordVideoData data, int itemIndex)
    {
        var row = LumoLoad.Instantiate<RankItemButton>(TemplatePath, parent)!;
        row.SetData(data);
        row.SetNumber(itemIndex);
        return row;
    }

    /// <summary>
    /// Places count from 1. Place 3 shows Medals[2], and place 4 hides the medal and reads "NO.4".
    /// It can be called again when the order changes, as it switches both displays each time.
    /// </summary>
    public void SetNumber(int place)
    {
        var hasMedal = (Index = place) <= Medals.Length;
        rankIcon.SceneObject.SetActive(hasMedal);
        rankText.SceneObject.SetActive(!hasMedal);
        if (hasMedal)
            rankIcon.Sprite = ResourceManager.Load<Sprite>(Medals[place - 1]);
        else
            rankText.Value = $"NO.{place}";
    }

    /// <summary>
    /// Switches off the content and not the row, which itself stays active.
    /// </summary>
    public void HideItem() => panelRoot.SetActive(false);

    public void ShowItem() => panelRoot.SetActive(true);

    /// <summary>Heads are made when they are first loaded, so a row waits with its own until it is looked at.</summary>
    public void ShowHead()
    {
        // Loads only while there is no sprite, so repeated calls cost nothing and a portrait that
        // is already set is kept.
        headIcon.Sprite ??= ResourceManager.Load<Sprite>(m_ItemData.avatarImage);
        headIcon.Enabled = true;
    }

    protected override void AddListeners() => shapingNameChangeSignal.AddListener(Rename);

    protected override void RemoveListeners() => shapingNameChangeSignal.RemoveListener(Rename);

    /// <summary>
    /// Meant to run once for each row, since it adds click handlers; a second call would make one
    /// click play the clip twice.
    /// </summary>
    void SetData(RecordVideoData row)
    {
        m_ItemData = row;
        (nameText.Value, scoreText.Value) = (row.showName, $"{row.fansNum}");
        // Her own clip is stored apart from the others, which are found by index; an index outside
        // the list gives null instead of an exception.
        m_SelfVideoData = GameVideoData.FromJson(
            row.isMy ? recordModel.MyNewestVideo : recordModel.RankVideoList.ElementAtOrDefault(row.videoDataIndex)
        );
        videoNew.SetActive(m_SelfVideoData is { m_NewVideo: true });
        videoButton.OnClickEvent += _ => PlayRecord();
        nameButton.SceneObject.SetActive(row.isMy);
        if (!row.isMy)
            return;
        bgImage.Sprite = ResourceManager.Load<Sprite>("bar_focus");
        // The map hands out her portrait smaller than the other heads.
        (headIcon.RectTransform.Size, headIcon.Transform.LocalScale) = (
            headIcon.RectTransform.Size / OwnHeadScale,
            new(OwnHeadScale)
        );
        IAvatarSource.Current?.SetSmallAvatarImage(headIcon);
        nameButton.OnClickEvent += _ => LumoMainController.ShowPopup(ShapingNamePopup.Path, IModalMaskType.Masked);
    }

    void Rename(string name)
    {
        // Writes the name to the row's data as well as the label, because PlayRecord passes
        // showName on to the player.
        if (m_ItemData.isMy)
            nameText.Value = m_ItemData.showName = name;
    }

    void PlayRecord()
    {
        if (m_SelfVideoData is not { } record)
            return;
        recordManage.ShowVideo(record, m_ItemData.showName, isPop: true, isMap: true);
        // Cleared before the record is turned into JSON below, or the saved copy would still count
        // as new and the badge would return with the next row made from it.
        record.m_NewVideo = false;
        videoNew.SetActive(false);
        if (m_ItemData.isMy)
            recordModel.MyNewestVideo = record.ToJson();
        else
            recordModel.UpDateRankVideo(record.ToJson(), m_ItemData.videoDataIndex);
    }
}
