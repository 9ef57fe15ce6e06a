using Injection;

namespace Quillon.Data;

/// <summary>Asks for the settings screen.</summary>
public class RequestOpenSettingsSignal : Signal;
