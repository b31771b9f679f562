using static Curbside.Game.Characters.Looks.CharactersSpriteOutfitCatalog.DefaultOutfitKeys;

namespace Curbside.Game.Core.State;

/// <summary>The outfits the player owns, and those that the two station characters wear.</summary>
public sealed class InventoryOutfitModel
{
    public List<OutfitPersistModel> OwnedOutfits { get; set; } = [new(ManagerStandard), new(BankStandard), new(CoinStandard)];
    public string BankOutfit { get; set; } = BankStandard;

    /// <summary>What the coin collector wears.</summary>
    public string MessengerOutfit { get; set; } = CoinStandard;
}
