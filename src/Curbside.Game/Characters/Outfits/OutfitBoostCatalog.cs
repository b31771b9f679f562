/*
 * Holds the boosts' numbers in two fixed tables, active and passive, keyed by outfit id; an outfit
 * may stand in both, as FI_E does. OutfitBoostHandler looks up the row of an outfit, asks ValueAt
 * for its strength at the owned level, and uses the active rows' times to run and cool down a
 * boost. The type decides which factor a row feeds: coins, speed, both or the piggy bank's share.
 */
using static Curbside.Game.Booths.Products.ProductCatalog;
using static Curbside.Game.Booths.Products.ProductCatalog.ProductTags;
using static Curbside.Game.Characters.Looks.CharactersSpriteOutfitCatalog.OutfitKeys;
using static Curbside.Game.Characters.Outfits.OutfitBoostCatalog.BoostTypes;

namespace Curbside.Game.Characters.Outfits;

/// <summary>What outfits do: a passive boost works while it is worn, an active one for a while after a tap.</summary>
public static partial class OutfitBoostCatalog
{
    /// <summary>
    /// Factors near 1 are small gains, while 50 multiplies the coins: FI_D at level 3 has 50 + 10 *
    /// 3 = 80, for 30 seconds.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, OutfitActiveCatalogModel> ActiveBoostCatalog =
        ByID<OutfitActiveCatalogModel>(
            new(FI_H, 1.05f, 0.02f, Amount, 60, 300),
            new(FI_I, 1.05f, 0.02f, Amount, 60, 300),
            new(FI_J, 1.05f, 0.02f, Speed, 60, 300),
            new(BC_H, 1.05f, 0.02f, Amount, 60, 300),
            new(BC_J, 1.05f, 0.02f, Speed, 60, 300),
            new(CM_H, 1.05f, 0.02f, Amount, 60, 300),
            new(CM_I, 1.05f, 0.02f, Speed, 60, 300),
            new(FI_E, 1.05f, 0.02f, SpeedAmount, 120, 480),
            new(FI_B, 1.05f, 0.02f, SpeedAmount, 120, 480),
            new(BC_B, 1.05f, 0.02f, SpeedAmount, 120, 480),
            new(CM_B, 1.05f, 0.02f, SpeedAmount, 120, 480),
            new(FI_D, 50, 10, Amount, 30, 900),
            new(FI_F, 50, 10, Amount, 30, 900),
            new(BC_F, 50, 10, Amount, 30, 900),
            new(CM_F, 50, 10, Amount, 30, 900));

    /// <summary>
    /// Amount rows hold a factor, of which the handler adds only the part above 1; Piggy rows hold
    /// a bare share, added whole. At level 2, 1.05 + 0.02 * 2 = 1.09 adds 0.09 to the coin factor,
    /// and 0.05 + 0.02 * 2 = 0.09 is itself the piggy share.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, OutfitPassiveCatalogModel> PassiveBoostCatalog =
        ByID<OutfitPassiveCatalogModel>(
            new(FI_E, 1.03f, 0.01f, Amount, [Sweet]),
            new(FI_B, 1.03f, 0.01f, Amount, [Salty]),
            new(BC_B, 0.03f, 0.01f, Piggy),
            new(CM_B, 0.03f, 0.01f, Piggy),
            new(FI_D, 1.05f, 0.02f, Amount, [Cold, Healthy]),
            new(FI_F, 1.05f, 0.02f, Amount, [Fluffy, Crunchy]),
            new(BC_F, 0.05f, 0.02f, Piggy),
            new(CM_F, 0.05f, 0.02f, Piggy));

    public enum BoostTypes
    {
        Amount = 0,
        Speed = 1,
        SpeedAmount = 2,

        /// <summary>A share of the carried coins goes into the piggy bank on top.</summary>
        Piggy = 3,
    }

    public static float GetMaxActiveTimeSeconds(string outfitKey) =>
        ActiveBoostCatalog.GetValueOrDefault(outfitKey)?.MaxActiveTime ?? 0;

    /// <summary>
    /// 0 without a row, and then a boost whose time has run out is removed at once instead of
    /// cooling down.
    /// </summary>
    public static float GetMaxCooldownTimeSeconds(string outfitKey) =>
        ActiveBoostCatalog.GetValueOrDefault(outfitKey)?.MaxCooldownTime ?? 0;

    /// <summary>
    /// ToDictionary throws on a repeated id, so an outfit can have one row at most in each table.
    /// </summary>
    static Dictionary<string, T> ByID<T>(params T[] rows) where T : OutfitBoostRow => rows.ToDictionary(row => row.ID);

    public abstract record OutfitBoostRow(string ID, float BaseFactor, float GrowthFactor, BoostTypes BoostType)
    {
        public float ValueAt(int level) => BaseFactor + GrowthFactor * level;
    }

    /// <summary>Its times are seconds.</summary>
    public sealed record OutfitActiveCatalogModel(
        string ID, float BaseFactor, float GrowthFactor, BoostTypes BoostType, float MaxActiveTime, float MaxCooldownTime)
        : OutfitBoostRow(ID, BaseFactor, GrowthFactor, BoostType);

    /// <summary>With tags, it works only on products that carry one of them.</summary>
    public sealed record OutfitPassiveCatalogModel(
        string ID, float BaseFactor, float GrowthFactor, BoostTypes BoostType,
        IReadOnlyList<ProductTags>? AffectsHashtagOpt = null)
        : OutfitBoostRow(ID, BaseFactor, GrowthFactor, BoostType);
}
