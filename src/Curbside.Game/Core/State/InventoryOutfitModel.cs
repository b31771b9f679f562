using static Curbside.Game.Characters.Looks.CharactersSpriteOutfitCatalog.DefaultOutfitKeys;

namespace Curbside.Game.Core.State;

/// <summary>The outfits the player owns, and those that the two station characters wear.</summary>
public sealed class InventoryOutfitModel
{
    /// <summary>Empty for a new player; every merge of an inventory adds the standard outfits and those being worn.</summary>
    public List<OutfitPersistModel> OwnedOutfits { get; set; } = [];
    public string BankOutfit { get; set; } = BankStandard;

    /// <summary>What the coin collector wears.</summary>
    public string MessengerOutfit { get; set; } = CoinStandard;
}
