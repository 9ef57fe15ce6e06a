/*
 * Walks the energy counter, reward button and rewarded ads button through their states and films
 * each one. Views places the three on a canvas, then changes the real services between pictures.
 * Each state builds on the one before, so the steps cannot be reordered.
 */
using Content;
using Content.Economy;
using Fenwick.Modules;
using Quillon.Data;
using Quillon.Economy;
using Quillon.Foundation.Timers;

namespace Dev.Gallery.Sheets;

/// <summary>The framework's economy views in each of their states, over the real services.</summary>
static class EconomySheets
{
    [Sheet("economy-views")]
    static void Views(Sheet sheet)
    {
        StarSheets.Start(sheet.Grid(3, 640, 360));
        QLSettingsStore.SetValue("firstTimer", true);
        var energy = LumoRoot.GetInstance<EnergySystemService>();
        Kit.Canvas(
            "Economy",
            camera: null,
            Kit.Panel(1000, 300).Named("Shelf"),
            Place(EconomyViews.EnergyCounterPath, -300),
            Place(EconomyViews.RewardButtonPath, 120),
            Place(EconomyViews.RewardedAdsButtonPath, 340)
        );
        StarSheets.Film(sheet, "Full, gift ready", 1.2f);

        // This and the later call use up 5 in all; the caption "Empty" holds only while that is
        // the whole store.
        energy.ConsumeEnergy(3);
        StarSheets.Film(sheet, "Partial", 1.1f);
        LumoRoot.GetInstance<RewardService>().CollectReward("gifts");
        LumoRoot.GetInstance<TickerService>().StartRewardTimer();
        StarSheets.Film(sheet, "Gift counting", 2.1f);

        energy.ConsumeEnergy(2);
        StarSheets.Film(sheet, "Empty", 1.1f);
        // Needs the rewarded ads button to be on the canvas already, as it is looked up by type.
        SceneObject.FindByType<RewardedAdsButtonView>()!.OnClick();
        StarSheets.Film(sheet, "Video: the present card", 1f);
    }

    static SceneObject Place(string path, float x) => Assets.Load<Template>(path)!.Instantiate().At(x, 0);
}
