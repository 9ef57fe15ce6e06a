using Injection;

namespace Game.Activities.Clinic;

/// <summary>A tool is held (true) or put down (false): its spots show or hide their hints.</summary>
public sealed class ClinicTipsSignal : Signal<GameClinicItemId, bool>;

/// <summary>Lends the hand pointer to a spot, or takes it back.</summary>
public sealed class ClinicHandSignal : Signal<bool>;

/// <summary>A tool is picked up (true: she waits for it) or put down (false: she idles again).</summary>
public sealed class ClinicResetAnim : Signal<bool>;

/// <summary>A tool reached its spot: she reacts.</summary>
public sealed class ClinicPlayAnim : Signal<GameClinicItemId>;

/// <summary>Whether the tools may be picked up.</summary>
public sealed class ClinicItemDragSingal : Signal<bool>;

/// <summary>The last tool is done.</summary>
public sealed class ClinicPlayWinAnim : Signal;

/// <summary>A tool's mark has popped in.</summary>
public sealed class ClinicItemComplete : Signal;

/// <summary>The signals that the scene and its tools both speak, bound for one visit with the signals themselves.</summary>
public sealed class ClinicSignalSet
{
    [Inject]
    public ClinicTipsSignal clinicTipsSignal { get; set; } = null!;

    [Inject]
    public ClinicHandSignal clinicHandSignal { get; set; } = null!;

    [Inject]
    public ClinicResetAnim resetAnim { get; set; } = null!;

    [Inject]
    public ClinicPlayAnim clinicPlayAnimSignal { get; set; } = null!;

    [Inject]
    public ClinicItemDragSingal itemDragSignal { get; set; } = null!;

    [Inject]
    public ClinicPlayWinAnim clinicPlayWinAnim { get; set; } = null!;

    [Inject]
    public ClinicItemComplete clinicItemComplete { get; set; } = null!;
}
