/*
 * Lists the pictures of the battle island, the windows around a battle and the fight itself. Each
 * shot has a Start that launches the game before a chosen battle, and an action that brings up the
 * view. Battle builds all but the first, which taps the island itself; the others open the battles
 * and then take their own further step.
 */
using Curbside.Game.Battles.Arena;
using Curbside.Game.Booths.Products;

namespace Curbside.Playtest.Touring;

static class BattleShots
{
    public static IEnumerable<Shot> All =>
    [
        new("BattleIslandUI", game => game.TapBattleIsland()) { Start = game => game.LaunchBeforeBattle(1, cardLevel: 1) },
        Battle("WindowBattleOverview", 5),
        Battle("WindowBattleOverview-boss", 10),
        Battle("WindowSelectCustomers", 10, game => game.ChooseBattleCustomers(confirm: false)),
        Battle("BattleUI-empty", 1, game => game.ChooseBattleCustomers()),
        Battle("BattleUI-boss", 10, game => game.ChooseBattleCustomers()),
        Battle("BattleUI-ready", 6, game =>
        {
            game.ChooseBattleCustomers();
            game.FillBattleSlots();
            game.Wait(2);
        }),
        Battle("BattleUI-show", 5, game => Watch(game, seconds: 6.4f)),
        Battle("BattleUI-show-boss", 10, game => Watch(game, seconds: 8.6f), cardLevel: 1),
        Battle("WindowBattleAssign", 6, game => OpenList(game, slot: 0)),
        Battle("WindowBattleAssign-influencers", 8, game => OpenList(game, slot: ^1)),
        Battle("WindowBattleAssign-empty", 1, game =>
        {
            // The customers are chosen and the dishes taken away before the tap, so that the list
            // opens with those dishes already gone.
            game.ChooseBattleCustomers();
            game.LoseDishesFor(ProductCatalog.ProductTags.American);
            game.Tap(BattleUI.Live.UserCards[0].mainOnClick);
        }),
        Battle("WindowBattleOutro-won", 9, game => game.FightBattle(), cardLevel: 3),
        Battle("WindowBattleOutro-lost", 10, game => game.FightBattle(), cardLevel: 1),
    ];

    /// <summary>
    /// Without a further step, the picture is of what OpenBattles leaves on the screen. The card
    /// level sways the fight: the won outro starts from 3, the lost one from 1.
    /// </summary>
    static Shot Battle(string name, int battleID, Action<TestGame>? then = null, int cardLevel = 2) => new(name, game =>
    {
        game.OpenBattles();
        then?.Invoke(game);
    })
    { Start = game => game.LaunchBeforeBattle(battleID, cardLevel) };

    static void Watch(TestGame game, float seconds)
    {
        game.StartBattle();
        game.Wait(seconds);
    }

    /// <summary>
    /// An Index lets a caller count from the end: ^1 is the last card, whatever their number.
    /// </summary>
    static void OpenList(TestGame game, Index slot)
    {
        game.ChooseBattleCustomers();
        game.FillBattleSlots();
        game.Tap(BattleUI.Live.UserCards[slot].mainOnClick);
    }
}
