namespace Curbside.Game.Rewards.Lab;

public static partial class LabHandler
{
    /// <summary>What a lab slot can improve: a station, or all trucks of one product type. Saved by name and by number.</summary>
    public enum UpgradeTypes
    {
        BankStation = 1000,
        CoinCollect = 2000,
        Bakery = 7,
        Icecream = 6,
        Grill = 0,
        Juice = 17,
        Sushi = 18,
        Pizza = 4,
        Sandwich = 1,
        Fries = 9,
        Pancakes = 12,
        Cupcakes = 13,
        Skewers = 10,
        Tacos = 11,
        Empty = 99999,
    }
}
