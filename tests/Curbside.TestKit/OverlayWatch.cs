namespace Curbside.TestKit;

/// <summary>Fails on anything over the market that stays for longer than a player would wait or tap for it to go.</summary>
public sealed class OverlayWatch(TimeSpan limit)
{
    readonly Dictionary<string, double> shownSince = [];

    /// <param name="secondsPlayed">Game time so far, without time away.</param>
    public void Check(TestGame game, double secondsPlayed)
    {
        var shown = Soundness.OverlaysShown(game).ToHashSet();
        foreach (var gone in shownSince.Keys.Where(overlay => !shown.Contains(overlay)).ToList())
            shownSince.Remove(gone);

        foreach (var overlay in shown)
        {
            var since = shownSince.TryAdd(overlay, secondsPlayed) ? secondsPlayed : shownSince[overlay];
            if (secondsPlayed - since > limit.TotalSeconds)
                throw new GameFailure($"{overlay} has not cleared in {secondsPlayed - since:F0} s: {Soundness.Describe(game)}.");
        }
    }
}
