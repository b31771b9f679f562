namespace Curbside.Desktop.Tests;

/// <summary>What a test needs of the machine. Without it the test is skipped, except under CI, where that is a failure.</summary>
static class Needs
{
    public static void Machine(bool has, string reason)
    {
        if (has)
            return;
        Assert.SkipUnless(Environment.GetEnvironmentVariable("CI") == "true", reason);
        throw new InvalidOperationException(reason);
    }
}
