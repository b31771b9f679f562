namespace Curbside.Game.Characters.Outfits;

public static partial class OutfitBoostCatalog
{
    /// <summary>Where an outfit's active boost stands. Saved by number.</summary>
    public enum ActiveBoostStates
    {
        NotAvailable = 0,
        Available = 1,
        Cooldown = 5,
        Running = 9,
    }
}
