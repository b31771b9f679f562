using Curbside.Game.Booths.Supply;
using Curbside.Game.Booths.Trucks;
using Curbside.Game.Coins.Bank;
using Curbside.Game.Coins.Collector;
using Curbside.Game.Core.State;
using Curbside.Game.Quests.Tutorial;
using Curbside.Game.Rewards.Boxes.Opening;
using Curbside.Game.Shell.Notifications;
using Curbside.Game.Shell.Stations;
using Curbside.Game.Shell.World;

namespace Curbside.TestKit;

// What a newcomer does while no arrow says otherwise.
public sealed partial class Newcomer
{
    const float IdleSeconds = 8;
    const int LevelsAtOnce = 10;

    /// <summary>While saving up for a truck or a manager, a level may cost this share of it.</summary>
    const double PocketMoney = 0.15;

    static IEnumerable<BoothHandler> Trucks => GameData.Booths.Keys.Select(BoothHandler.Find).OfType<BoothHandler>();

    void WorkTheMarket()
    {
        lastFollowed = null;
        if (CollectQuest() || PopBalloon() || Buy())
            return;

        var chores = Chores().ToList();
        foreach (var chore in chores)
        {
            ScrollTo(chore);
            if (game.Shown<Collider>(chore).Any(game.CanTap))
                Tap(chore);
        }

        game.Wait(chores.Count > 0 || !TutorialManager.TutorialConditions.CanShowQuests ? 1 : IdleSeconds);
    }

    bool CollectQuest()
    {
        var index = GameData.Quests.FindIndex(quest => quest.Done);
        if (index < 0 || game.QuestRows.ElementAtOrDefault(index) is not { } row)
            return false;

        Tap(row);
        return true;
    }

    bool PopBalloon()
    {
        if (game.Shown<HudBalloon>(NotificationUI.Live.Node).FirstOrDefault(balloon => balloon.Button.Active) is not { } balloon)
            return false;

        Tap(balloon);
        return true;
    }

    /// <summary>What nobody has been hired for yet.</summary>
    IEnumerable<Node> Chores()
    {
        foreach (var truck in Trucks.Where(truck => truck is { data: { Unlocked: true, Managed: false }, CurrentQueueLength: > 0 }))
            yield return truck.boothUI.prodButton;
        if (!CoinCollectHandler.Live.Managed
            && game.Collector is { IsRunning: true, currentState: CoinCollectorCharacter.State.waiting }
            && Trucks.Any(truck => truck.data.CurrentCoins > 1))
            yield return game.Collector;
        if (!BankStationHandler.Live.Managed && game.Bank.collectorCharacter is { IsRunning: true } carrier
            && GameData.Bank.CoinBuffer > 1)
            yield return carrier;
    }

    bool Buy()
    {
        var (goal, price) = Signs().Where(sign => sign.Node.ActiveInTree).OrderBy(sign => sign.Price).FirstOrDefault();
        if (goal is not null && price <= GameData.Coins)
        {
            ScrollTo(goal);
            if (!IsCoveredMeanwhile())
                Tap(goal);
            return true;
        }

        // The first level is the tutorial's to teach.
        var limit = goal is null ? double.MaxValue : price * PocketMoney;
        var (station, cost) = Stations().MinBy(station => station.Cost());
        if (station is null || (GameData.Booths[1].Level < 2 && GameData.CurrentWorldID == 1)
            || cost() > Math.Min(limit, GameData.Coins))
            return false;

        ScrollTo(station);
        if (IsCoveredMeanwhile())
            return true;
        Tap(station);
        game.Wait(ReactionSeconds);
        if (game.FrontWindow is { } window && game.Shown<LevelUpRow>(window.Node).FirstOrDefault() is { } row)
            for (var i = 0; i < LevelsAtOnce && row.Button.Interactable && cost() <= limit && game.FrontWindow == window; i++)
                Tap(row.Button);
        return true;
    }

    /// <summary>Plots and managers; those on offer are active.</summary>
    IEnumerable<(Node Node, double Price)> Signs() =>
    [
        .. Trucks.Select(truck => (truck.boothUI.PanelLocked, truck.UnlockCost)),
        .. Trucks.Select(truck => (truck.boothUI.silhouette, truck.ManagerCost)),
        (game.Stand.silhouette, CoinCollectHandler.ManagerCost),
        (game.Bank.stationManagerSilhouette, BankStationHandler.ManagerCost),
    ];

    IEnumerable<(Node? Node, Func<double> Cost)> Stations()
    {
        foreach (var truck in Trucks.Where(truck => truck.data.Unlocked))
            yield return (truck.boothUI.PanelUnlocked.Find("Taps"), () => truck.Prices.NextCost);

        var isOpen = TutorialManager.TutorialConditions.CanShowOtherSilhouette;
        yield return (game.Stand.Node.Find("Taps"), () => isOpen ? CoinCollectHandler.Live.Prices.NextCost : double.MaxValue);
        if (!TutorialManager.SupplyTurnedOn)
            yield return (game.Bank.building, () => isOpen ? BankStationHandler.Live.Prices.NextCost : double.MaxValue);
        else if (GameData.Main.MaxQuestID >= WindowSupplyUI.FirstQuest) // Its window has no arrow once it has a manager.
            yield return (game.SupplyStation.station.Node, () => SupplyHandler.Live.NextCost);
    }

    /// <summary>Drags the market until something is clear of the title bar and the footer, or the market ends.</summary>
    /// <summary>
    /// Whether a box, a window or an ad has come up over the market while the player scrolled to something, as a quest done
    /// meanwhile brings its box: the player sees to that first.
    /// </summary>
    bool IsCoveredMeanwhile() => ChestHandler.Live.IsShown || game.FrontWindow is not null || game.IsAdShown;

    void ScrollTo(Node thing)
    {
        var camera = GameObjectConnectLayer.Live.LevelCamera.Node;
        for (var before = float.NaN; MathF.Abs(before - camera.Position.Y) is not < 0.1f;)
        {
            var offCentre = Camera.WorldToScreen(thing.Position).Y - Screen.Height * 0.45f;
            if (MathF.Abs(offCentre) < Screen.Height * 0.3f)
                return;

            before = camera.Position.Y;
            var swipe = new Vector2(0, Math.Clamp(offCentre, -Screen.Height * 0.3f, Screen.Height * 0.3f));
            game.Drag(Screen.Center + swipe / 2, Screen.Center - swipe / 2, frames: 30);
            game.Wait(1); // The glide.
        }
    }
}
