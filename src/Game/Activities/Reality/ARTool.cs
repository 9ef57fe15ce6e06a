namespace Game.Activities.Reality;

/// <summary>What the device can do for the augmented-reality dance.</summary>
public static class ARTool
{
    public static bool ARAvailable() => false;
}
