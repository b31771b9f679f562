namespace Curbside.Playtest.Playing;

/// <summary>What the collector and the bank made of a new truck, once it was bought and managed.</summary>
/// <param name="Before">The income before the truck was bought.</param>
/// <param name="After">Once its manager was hired.</param>
/// <param name="WinBack">
/// The coins that the collector's and the bank's levels take to let the income before through again, or as much of it as the
/// trucks now earn: a fall of the trucks' own, as when a card moves to the new truck, is not theirs to win back.
/// </param>
/// <param name="Wallet">The coins left.</param>
sealed record Setback(int Slot, double Before, double After, double WinBack, double Wallet)
{
    /// <summary>Whether the stations hold the income below what it was, or below what the trucks now earn.</summary>
    public bool IsLoss => WinBack > 0;

    /// <summary>Whether the levels that win the loss back can be bought at once: with the coins at hand, or a minute of income.</summary>
    public bool IsLiftedAtOnce => WinBack <= Math.Max(Wallet, Campaign.AtOnceSeconds * Before);
}
