using Injection;

namespace Game.Appearance.Dressup;

/// <summary>A tab was tapped, or selected in code.</summary>
public class LumoDressupCategoryBtnClickSignal : Signal<LumoDressupCategoryButton>;

/// <summary>A button's item has been put on or taken off.</summary>
public class LumoDressupItemBtnClickSignal : Signal<LumoDressupItemButton>;

/// <summary>A category's list has been built.</summary>
public class GameDressupCategoryBtnLoadFinishSignal : Signal<LumoDressupCategoryData>;

/// <summary>Binds dress-up's signals and catalogue while its scene is loaded.</summary>
public sealed class LumoDressupSceneModule : LumoSceneModuleBase
{
    protected override void InitSignals()
    {
        base.InitSignals();
        Bind<LumoDressupCategoryBtnClickSignal>();
        Bind<LumoDressupItemBtnClickSignal>();
        Bind<GameDressupCategoryBtnLoadFinishSignal>();
    }

    protected override void CleanSignals()
    {
        Unbind<LumoDressupCategoryBtnClickSignal>();
        Unbind<LumoDressupItemBtnClickSignal>();
        Unbind<GameDressupCategoryBtnLoadFinishSignal>();
        base.CleanSignals();
    }

    protected override void InitDatas()
    {
        base.InitDatas();
        Bind<LumoDressupData>();
    }

    protected override void CleanDatas()
    {
        base.CleanDatas();
        Unbind<LumoDressupData>();
    }
}
