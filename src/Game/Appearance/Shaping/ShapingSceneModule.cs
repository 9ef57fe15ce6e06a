using Game.Activities.Makeup;
using Injection;

namespace Game.Appearance.Shaping;

/// <summary>A tab was tapped, or selected in code.</summary>
public class ShapingCategoryClickSignal : Signal<ShapingCategoryButton>;

/// <summary>A shape or a skin colour that is not locked was tapped.</summary>
public class ShapingItemClickSignal : Signal<ShapingItemButton>;

/// <summary>Binds the creator's signals and catalogue, beside those of the painter that it borrows.</summary>
public sealed class ShapingSceneModule : GameMakeupSceneModule
{
    protected override void InitSignals()
    {
        base.InitSignals();
        Bind<ShapingCategoryClickSignal>();
        Bind<ShapingItemClickSignal>();
        Bind<ShapingData>();
    }

    protected override void CleanSignals()
    {
        Unbind<ShapingCategoryClickSignal>();
        Unbind<ShapingItemClickSignal>();
        Unbind<ShapingData>();
        base.CleanSignals();
    }
}
