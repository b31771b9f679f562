namespace Curbside.Engine.Hosting;

/// <summary>The device's wall clock.</summary>
public static class Clock
{
    public static DateTime UtcNow => Host.Current.Clock.GetUtcNow().UtcDateTime;
    public static DateTime LocalNow => Host.Current.Clock.GetLocalNow().DateTime;
}
