namespace Quillon.Publishing;

/// <summary>The slot of the attribution provider in the binding table. The game reports nothing through it.</summary>
public interface IAppsFlyer;

/// <summary>Fills the slot when the binding table does not.</summary>
public sealed class NullVexaAppsFlyer : IAppsFlyer;
