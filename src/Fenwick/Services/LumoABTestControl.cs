namespace Fenwick.Services;

/// <summary>Marks the object that a title's A/B test belongs to.</summary>
public class LumoABTestControl : Component;
