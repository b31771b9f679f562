/*
 * Works out what a booth and its manager cost in a given world. GetUnlockPrice maps the world to
 * its balancing world, then takes a fixed price from the override table or, without an entry, the
 * curve's price rounded up. GetManagerPrice builds on that result, so the replay factor reaches it
 * too, except where the flat early price applies.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Worlds.Replay;

namespace Curbside.Game.Booths.Trucks;

public static partial class BoothCatalog
{
    const double AllTrucksReplayFactor = 4.5;
    const double EarlyManagerPrice = 100;

    static readonly Dictionary<(int World, int Booth), double> unlockPricesOverrides = new()
    {
        [(1, 1)] = 100,
        [(1, 2)] = 800,
        [(1, 3)] = 30_000,
        [(1, 4)] = 700_000,
        [(1, 5)] = 4_000_000,
    };

    public static double GetUnlockPrice(int worldID, int boothID)
    {
        var world = WorldReplayCatalog.BalancingWorldID(worldID);
        var price = unlockPricesOverrides.TryGetValue((world, boothID), out var set) ? set : RoundUp(UnlockCurve(world, boothID));
        // The factor comes after the rounding, so a replay price can have more digits: 130 becomes
        // 585.
        return InAllTrucksReplay ? price * AllTrucksReplayFactor : price;
    }

    /// <summary>A manager costs from twice the booth's unlock price for booth 1 down to 1.2 times for booth 7.</summary>
    public static double GetManagerPrice(int worldID, int boothID) => worldID < 3 && boothID == 1
        ? EarlyManagerPrice
        : RoundUp(GetUnlockPrice(worldID, boothID) * (boothID * -0.13333333333333333 + 2.1333333333333333));

    /// <summary>Whether the replay being played pays tickets for trucks, which cost more there.</summary>
    public static bool InAllTrucksReplay =>
        GameData.InReplay
        && WorldReplayCatalog.CurrentElement?.EventInstanceType == WorldReplayCatalog.EventInstanceType.UnlockAllTrucks;

    /// <summary>
    /// For booth 2, world 7 gives 2000 * 2^1.5, about 5657, which RoundUp turns into 5700. A booth
    /// outside 1 to 7 gets 0.
    /// </summary>
    static double UnlockCurve(int world, int boothID) => boothID switch
    {
        1 => 100 * Math.Pow(world, 0.6),
        2 => 2000 * Math.Pow(world / 3.5f, 1.5),
        3 => 22_000 * Math.Pow(world, 1.5) * Math.Pow(1.3, world),
        4 => 200_000 * Math.Pow(world, 1.6) * Math.Pow(1.9, world),
        5 => 700_000 * Math.Pow(world, 1.8) * Math.Pow(1.9, world),
        6 => 50_000_000 * Math.Pow(world, 1.8) * Math.Pow(1.9, world),
        7 => 1_000_000_000 * Math.Pow(world, 1.8) * Math.Pow(1.9, world),
        _ => 0,
    };

    /// <summary>From 100 on, a price has two significant digits.</summary>
    static double RoundUp(double price)
    {
        // This also keeps 0 away from the logarithm below.
        if (price < 100)
            return price;

        // For 1234 the logarithm's floor is 3, so the unit is 10^2 = 100; 12.34 units round up to
        // 13, giving 1300.
        var unit = Math.Pow(10, Math.Floor(Math.Log10(price)) - 1);
        return unit * Math.Ceiling(price / unit);
    }
}
