using Curbside.Game.Characters.Looks;
using Curbside.Game.Core.State;
using static Curbside.Game.Characters.Looks.CharactersSpriteCatalog;
using static Curbside.Game.Characters.Looks.CharactersSpriteOutfitCatalog;

namespace Curbside.Game.Characters.Outfits.Showroom;

/// <summary>Who wears an outfit, and how it looks on them.</summary>
public static class OutfitLooks
{
    /// <summary>The outfit "FI_B" is of the type "FI".</summary>
    public static string TypeOf(string outfitKey) => outfitKey.Split('_')[0];

    /// <summary>The first truck whose manager wears the outfit.</summary>
    public static BoothModel? TruckWearing(string outfitKey) =>
        GameData.Booths.Values.FirstOrDefault(booth => booth.AssignedOutfitID == outfitKey);

    /// <summary>Puts an outfit on a truck's manager, and takes it from whoever wore it.</summary>
    public static void Dress(BoothModel truck, string outfitKey)
    {
        foreach (var booth in GameData.Booths.Values.Where(booth => booth.AssignedOutfitID == outfitKey))
            booth.AssignedOutfitID = DefaultOutfitKeys.ManagerStandard;
        truck.AssignedOutfitID = outfitKey;
    }

    /// <summary>A look of the caller's own. A manager's outfit is shown on the truck's manager, or else on any.</summary>
    public static CharacterOutfitModel? TryOn(string outfitKey, BoothModel? truck = null) => TypeOf(outfitKey) switch
    {
        OutfitTypeKeys.FixedInfluencerManager => TryOnManager(ManagerOf(truck), outfitKey),
        OutfitTypeKeys.BankCollector => GetBankCollectTryOnOutfit(outfitKey).Copy(),
        OutfitTypeKeys.CoinMessenger => GetCoinMessengerTryOnOutfit(GameData.CoinCollect.Level, outfitKey).Copy(),
        _ => null,
    };

    public static int ManagerOf(BoothModel? truck) =>
        truck is { AssignedInfluencerFID: not 0 } ? truck.AssignedInfluencerFID : OutfitShowroomPrefab.RandomExistingManagerID;

    static CharacterOutfitModel? TryOnManager(int id, string outfitKey)
    {
        var look = GetFixedInfluencerTryOnOutfit(id, outfitKey)?.Copy();
        GetFixedInfluencerOutfit(id); // The shared look keeps what was last put on it: back into their own clothes.
        return look;
    }
}
