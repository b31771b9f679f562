/*
 * Builds the tour's shots of the outfit showroom, its windows and the piggy bank. Later launches
 * each from a late-game save with tickets in it, and the arrange action then opens the view; the
 * characters' showroom alone skips Later and is marked as a dev shot.
 */
using Curbside.Game.Characters.Outfits;
using Curbside.Game.Characters.Outfits.Showroom;
using Curbside.Game.Characters.Outfits.Windows;
using Curbside.Game.Shell.World;

namespace Curbside.Playtest.Touring;

static class OutfitShots
{
    public static IEnumerable<Shot> All =>
    [
        Later("OutfitShowroomPrefab", game => game.OpenOutfits().Tap(game.OutfitCard("FI_B").mainOnClick)),
        Later("OutfitShowroomPrefab-collector", game => game.OpenOutfits().Tap(game.Shown<Toggle>(Showroom).Last())),
        Later("UnlockOutfitShopOverlay", game => game.OpenOutfits().DrawOutfit()) with { SettleSeconds = 4.4f },
        Later("WindowBoothOutfitAssign", _ => WindowBoothOutfitAssign.Live.Init(1)),
        Later("WindowBoothOutfitAssign-bank", ShowBankOutfit),
        Later("WindowShopOutfitAssign", game => game.OpenOutfits().SelectOutfit("FI_B")),
        Later("WindowConfirmOutfitTicketRemove", _ => WindowConfirmOutfitTicketRemove.Live.Init("FI_B")),
        Later("WindowOutfitInfo", _ => WindowOutfitInfo.Live.Open()),
        Later("PiggyBankPrefab", FillPiggyBank, world: 3),
        Later("PiggyBankPrefab-harbour", FillPiggyBank, world: 11),
        new("CharactersShowroom", _ => CharactersShowroom.Live.Init(CharactersShowroom.ExportType.managers)) { IsDev = true },
    ];

    /// <summary>
    /// Read anew at each use. In a chain such as OpenOutfits().Tap(...), C# runs OpenOutfits before
    /// it evaluates the argument, so the showroom is looked up after it was opened.
    /// </summary>
    static OutfitShowroomPrefab Showroom => OutfitInstantiationHelper.Showroom;

    static Shot Later(string name, Action<TestGame> arrange, int world = LateGame.DefaultWorld) => new(name, arrange)
    {
        Start = game =>
        {
            var state = LateGame.State(game.Now, world);
            // Set on the state before launch, so the game starts with the tickets already in its
            // save.
            state.TicketCurrencyB = 500;
            return game.WithSave(state).Launch();
        },
    };

    static void ShowBankOutfit(TestGame game)
    {
        // The window comes first, as the tap needs an outfit card to find.
        WindowBoothOutfitAssign.Live.Init(isBank: true, isCoin: false);
        game.Tap(game.OutfitCard("BC_B").mainOnClick);
    }

    static void FillPiggyBank(TestGame game)
    {
        OutfitBoostHandler.AddAmountToPiggy(1e30);
        game.LookAt(GameObjectConnectLayer.Live.piggyBank!);
    }
}
