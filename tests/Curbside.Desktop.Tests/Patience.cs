using System.Diagnostics;

namespace Curbside.Desktop.Tests;

static class Patience
{
    /// <summary>Waits for another process. The limit only ends a test that hangs; it says nothing about speed.</summary>
    /// <param name="pollMilliseconds">Between two looks: short for a moment that passes quickly.</param>
    public static void Until(Func<bool> condition, string what, int pollMilliseconds = 50)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(pollMilliseconds))
            Assert.True(waited.Elapsed < TimeSpan.FromMinutes(2), $"Gave up waiting for {what}.");
    }
}
