namespace Curbside.Game.Platform.Analytics;

public enum AnalyticsChannel
{
    /// <summary>Milestones and crashes.</summary>
    Usage,

    /// <summary>Progress, ads and sales.</summary>
    Gameplay,

    Attribution,
    SecondAttribution,
    Social,
}
