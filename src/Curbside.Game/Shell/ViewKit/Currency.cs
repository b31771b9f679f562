namespace Curbside.Game.Shell.ViewKit;

/// <summary>What a price is shown in.</summary>
public enum Currency
{
    Coins,
    Gems,
    StarTokens,
    TicketsA,
    TicketsB,
}
