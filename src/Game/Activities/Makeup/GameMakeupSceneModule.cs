using Injection;

namespace Game.Activities.Makeup;

/// <summary>A tab has been chosen.</summary>
public sealed class MakeupCategoryClickSignal : Signal<MakeupCategoryButton>;

/// <summary>An eyebrow or an eye colour has been tapped.</summary>
public sealed class MakeupItemClickSignal : Signal<MakeupItemButton>;

/// <summary>An item's brush has been pulled out of the list.</summary>
public sealed class MakeupItemDragStartSignal : Signal<MakeupItemButton>;

/// <summary>Binds the signals that the painter and the item buttons talk through.</summary>
public class GameMakeupSceneModule : LumoMakeupSceneModule
{
    protected override void InitSignals()
    {
        base.InitSignals();
        Bind<MakeupCategoryClickSignal>();
        Bind<MakeupItemDragStartSignal>();
        Bind<MakeupItemClickSignal>();
    }

    protected override void CleanSignals()
    {
        Unbind<MakeupCategoryClickSignal>();
        Unbind<MakeupItemDragStartSignal>();
        Unbind<MakeupItemClickSignal>();
        base.CleanSignals();
    }
}
