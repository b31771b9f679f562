namespace Curbside.Game.Core.Tables;

public static partial class Rarity
{
    /// <summary>How rare a card or an outfit is.</summary>
    public enum Enum
    {
        Common = 0,
        Rare = 1,
        Epic = 2,
        Legendary = 3,
        Default = 10,
    }
}
