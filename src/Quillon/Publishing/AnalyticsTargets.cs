namespace Quillon.Publishing;

/// <summary>The analytics services, as bits of a target mask.</summary>
public static class AnalyticsTargets
{
    public const long ANALYTICS_TARGET_FLURRY = 1;
    public const long ANALYTICS_TARGET_QL_ANALYTICS = 2;
    public const long ANALYTICS_TARGET_DELTA_DNA = 4;
    public const long ANALYTICS_VEXA_INTERNAL_TARGETS = 3;
}
