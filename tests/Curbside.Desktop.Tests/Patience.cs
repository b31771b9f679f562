using System.Diagnostics;

namespace Curbside.Desktop.Tests;

static class Patience
{
    /// <summary>Waits for another process. The limit only ends a test that hangs; it says nothing about speed.</summary>
    /// <param name="pollMilliseconds">Between two looks: short for a moment that passes quickly.</param>
    /// <param name="seen">What there was to see instead, for the message of a test that gives up.</param>
    public static void Until(Func<bool> condition, string what, int pollMilliseconds = 50, Func<string>? seen = null)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(pollMilliseconds))
        {
            if (waited.Elapsed >= TimeSpan.FromMinutes(2))
                Assert.Fail($"Gave up waiting for {what}.{(seen is null ? "" : $"\n{seen()}")}");
        }
    }
}
