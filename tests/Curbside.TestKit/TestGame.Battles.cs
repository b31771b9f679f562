using Curbside.Game.Battles.Arena;
using Curbside.Game.Battles.Cards;
using Curbside.Game.Battles.Overview;
using Curbside.Game.Battles.Rules;
using Curbside.Game.Battles.Selection;
using Curbside.Game.Booths.Products;
using Curbside.Game.Core.State;
using Curbside.Game.Shell.Hud;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.Viewing;

namespace Curbside.TestKit;

public sealed partial class TestGame
{
    /// <summary>A managed market whose next battle is the given one, with every dish and person at one level.</summary>
    public TestGame LaunchBeforeBattle(int battleID, int cardLevel, Action<GameDataModel>? change = null) =>
        LaunchManaged(trucks: 2, world: 2, state =>
        {
            state.BattleDataSave = new PersistenceBattleModel { CurrentBattleID = battleID };
            var everyCard = LateGame.State(Now).Inventory;
            (state.Inventory.BoothProducts, state.Inventory.Influencers) = (everyCard.BoothProducts, everyCard.Influencers);
            foreach (var card in state.Inventory.BoothProducts.Values.Concat<CardModel>(state.Inventory.Influencers.Values))
                card.Level = cardLevel;
            change?.Invoke(state);
        });

    /// <summary>Goes to the map, and taps the battles' island there.</summary>
    public void TapBattleIsland()
    {
        WaitUntil(() => CanTap(FooterUI.Live.HomeButton));
        Tap(FooterUI.Live.HomeButton);
        var island = Running<BattleIslandUI>().Single();
        ViewHandler.Live.FocusMapTo(island.position, smooth: false);
        Step();
        Tap(Shown<Collider>(island).Single());
        Wait(0.3);
    }

    public void OpenBattles()
    {
        TapBattleIsland();
        Tap(ScriptLocalization.Buttons.Enter);
    }

    /// <summary>From the overview: takes the challenge, and chooses the rival's own customers.</summary>
    public void ChooseBattleCustomers(bool confirm = true)
    {
        Tap(ScriptLocalization.Battle.Challenge);
        foreach (var group in BattleHandler.CurrentBattle.enemyCustomers)
            Tap(WindowSelectCustomers.Live.customers.Single(card => card.id == group.IDtemp).Button);
        if (confirm)
            Tap(WindowSelectCustomers.Live.confirmButton);
    }

    /// <summary>Puts the first card of its list that is still free into each slot.</summary>
    public void FillBattleSlots()
    {
        foreach (var slot in BattleUI.Live.UserCards)
        {
            Tap(slot.mainOnClick);
            Tap(Running<BattleCard>(WindowBattleAssign.Live)
                .First(row => !TextsOf(row).Contains(ScriptLocalization.Buttons.InUse)).mainOnClick);
        }
    }

    /// <summary>Takes from the player every dish that a customer with this wish would buy.</summary>
    public void LoseDishesFor(ProductCatalog.ProductTags wish)
    {
        var cards = GameData.Main.Inventory.BoothProducts;
        foreach (var id in cards.Keys.Where(id => ProductCatalog.catalog[id].Tags.Contains(wish)).ToList())
            cards.Remove(id);
    }

    /// <summary>From the overview to the start of the show.</summary>
    public void StartBattle()
    {
        ChooseBattleCustomers();
        FillBattleSlots();
        Tap(BattleUI.Live.battleButton);
    }

    /// <summary>From the overview to the result, counted up.</summary>
    public void FightBattle()
    {
        StartBattle();
        WaitUntil(() => WindowBattleOutro.Live.isOpen);
        Wait(0.5);
    }
}
