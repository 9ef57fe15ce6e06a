namespace Quillon.Plugins.VEXA;

/// <summary>What every service of the SDK is told: that the SDK has started.</summary>
public interface IVexaService
{
    void vexaStartedEvent();
}
