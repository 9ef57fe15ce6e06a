namespace Game.Activities.Clinic;

/// <summary>The clinic's tools. Injector to Pill lie on the up tray, Spray to the X-ray on the down tray.</summary>
public enum GameClinicItemId
{
    None = 0,
    Injector = 1,
    Thermometer = 2,
    Stethoscope = 3,
    Pill = 4,
    Spray = 5,
    Cotton = 6,
    IceBag = 7,

    /// <summary>The X-ray.</summary>
    Perspective = 8,
}
