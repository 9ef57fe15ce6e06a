/*
 * Keeps the state of one clinic visit, with the tool's id as the key throughout. Marking a tool
 * done goes through SetClinicItemState, which counts it, stores it and has StarScore pay for it
 * through the injected signal. The tool buttons are registered here too, and Clean destroys them,
 * so an instance is finished with once it has been cleaned.
 */
using Engine.Animation;
using Injection;

namespace Game.Activities.Clinic;

/// <summary>One visit's treatment: which tools are done, what they paid, and where their buttons are.</summary>
public class LumoClinicData
{
    const int Coins = 5;
    const int Points = 13;

    public readonly Dictionary<GameClinicItemId, bool> mItemIsCompleted = NewVisit();
    public readonly Dictionary<GameClinicItemId, SceneObject> treatItemsDic = [];
    public readonly List<GameClinicItemId> userItemList = [];

    /// <summary>
    /// The X-ray has no entry, so GetItemAnim returns null for it and callers must allow for that.
    /// </summary>
    public readonly Dictionary<GameClinicItemId, LMAnimationData> ClinicAnimations = new()
    {
        [GameClinicItemId.Injector] = new("clinic_dazhen", "voice/player@clinic_injection"),
        [GameClinicItemId.Thermometer] = new("clinic_thermometer"),
        [GameClinicItemId.Stethoscope] = new("clinic_echometer"),
        [GameClinicItemId.Pill] = new("clinic_chiyao"),
        [GameClinicItemId.Spray] = new("clinic_penwu"),
        [GameClinicItemId.Cotton] = new("clinic_penwu"),
        [GameClinicItemId.IceBag] = new("clinic_icebag", "voice/player@clinic_icebag"),
    };

    public readonly LMAnimationData ClinicStandBy = new("clinic_standby01");
    public readonly LMAnimationData ClinicWin = new("clinic_shengli", "voice/player@clinic_win");

    /// <summary>Only grows.</summary>
    public int completeCount;
    public bool isAllComplete;

    [Inject]
    public GenerateStarSingal generateStarSingal { get; set; } = null!;

    /// <summary>Every tool, in the order of its number.</summary>
    public static IEnumerable<GameClinicItemId> Tools =>
        Enum.GetValues<GameClinicItemId>().Where(id => id != GameClinicItemId.None);

    public bool GetClinicItemState(GameClinicItemId id) => mItemIsCompleted.GetValueOrDefault(id);

    public void SetClinicItemState(GameClinicItemId id, bool state)
    {
        // An id without an entry, such as None, is ignored: it is neither counted nor paid. After
        // Clean that holds for every id.
        if (!mItemIsCompleted.TryGetValue(id, out var was))
            return;
        // Counts only a change from false to true, so setting true again adds nothing. There are
        // eight tools, so the eighth such change sets isAllComplete.
        if (!was && state && ++completeCount == mItemIsCompleted.Count)
            isAllComplete = true;
        mItemIsCompleted[id] = state;
        if (state)
            StarScore(id);
    }

    /// <summary>Pays a tool once a visit.</summary>
    public void StarScore(GameClinicItemId id)
    {
        // This list, not the completed flag, is what stops a second payment: setting true twice
        // calls this method twice but dispatches once.
        if (userItemList.Contains(id))
            return;
        userItemList.Add(id);
        generateStarSingal.Dispatch(Coins, Points);
    }

    /// <summary>The first button of a tool stays.</summary>
    public void AddTreatItems(GameClinicItemId id, SceneObject item) => treatItemsDic.TryAdd(id, item);

    /// <summary>
    /// OrNull turns a button that has been destroyed into a plain null, so callers need only one
    /// check.
    /// </summary>
    public SceneObject? GetTreatItem(GameClinicItemId id) => treatItemsDic.GetValueOrDefault(id).OrNull();

    public LMAnimationData? GetItemAnim(GameClinicItemId id) => ClinicAnimations.GetValueOrDefault(id);

    public void Clean()
    {
        mItemIsCompleted.Clear();
        foreach (var item in treatItemsDic.Values)
            item.OrNull()?.Destroy();
        treatItemsDic.Clear();
        ClinicAnimations.Clear();
    }

    /// <summary>
    /// Built from Tools, so a tool added to the enum also has to be completed before the visit
    /// counts as finished.
    /// </summary>
    static Dictionary<GameClinicItemId, bool> NewVisit() => Tools.ToDictionary(id => id, _ => false);
}
