namespace Curbside.Game.Core.State;

/// <summary>The outfits the player owns, and those that the two station characters wear.</summary>
public sealed class InventoryOutfitModel
{
    public const string DefaultManagerOutfit = "FI_A";
    public const string DefaultBankOutfit = "BC_A";
    public const string DefaultMessengerOutfit = "CM_A";

    public List<OutfitPersistModel> OwnedOutfits { get; set; } =
        [new(DefaultManagerOutfit), new(DefaultBankOutfit), new(DefaultMessengerOutfit)];
    public string BankOutfit { get; set; } = DefaultBankOutfit;

    /// <summary>What the coin collector wears.</summary>
    public string MessengerOutfit { get; set; } = DefaultMessengerOutfit;
}
