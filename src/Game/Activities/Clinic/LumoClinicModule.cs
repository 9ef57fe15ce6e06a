/*
 * Binds the clinic's signals and data on top of the base scene module's, and unbinds the same set
 * on the way out. A signal added to InitSignals needs its match in CleanSignals.
 */
namespace Game.Activities.Clinic;

/// <summary>Binds the clinic's signals and its data for one visit, so that every visit starts afresh.</summary>
public class LumoClinicModule : LumoSceneModuleBase
{
    protected override void InitSignals()
    {
        base.InitSignals();
        Bind<ClinicTipsSignal>();
        Bind<ClinicHandSignal>();
        Bind<ClinicResetAnim>();
        Bind<ClinicPlayAnim>();
        Bind<ClinicItemDragSingal>();
        Bind<ClinicPlayWinAnim>();
        Bind<ClinicItemComplete>();
        Bind<ClinicSignalSet>();
    }

    protected override void CleanSignals()
    {
        // The clinic's own bindings go before the base's, the reverse of the order in which they
        // were made.
        Unbind<ClinicSignalSet>();
        Unbind<ClinicTipsSignal>();
        Unbind<ClinicHandSignal>();
        Unbind<ClinicResetAnim>();
        Unbind<ClinicPlayAnim>();
        Unbind<ClinicItemDragSingal>();
        Unbind<ClinicPlayWinAnim>();
        Unbind<ClinicItemComplete>();
        base.CleanSignals();
    }

    protected override void InitDatas()
    {
        base.InitDatas();
        // Bound here and unbound in CleanDatas, so completed tools and payments do not carry over.
        Bind<LumoClinicData>();
    }

    protected override void CleanDatas()
    {
        Unbind<LumoClinicData>();
        base.CleanDatas();
    }
}
