/*
 * Lists the pictures of the tutorial's steps, the tips and the notifications. Early steps are
 * reached by a Newcomer that plays a new game until a condition holds, while later ones start from
 * a late save changed so that the tutorial asks for the wanted step. In most of the tutorial shots
 * the green arrow's node is the signal: the helpers wait for it to be active before the picture is
 * taken.
 */
using Curbside.Game.Coins.Collector;
using Curbside.Game.Core.State;
using Curbside.Game.Quests.Tutorial;
using Curbside.Game.Rewards.Boosts;
using Curbside.Game.Rewards.Cards;
using Curbside.Game.Shell.Notifications;
using Curbside.Game.Store.Shop;

namespace Curbside.Playtest.Touring;

static class TutorialShots
{
    /// <summary>
    /// The order matters: a step's index is the number of arrow places that PlayToArrow passes over
    /// before it stops.
    /// </summary>
    static readonly string[] FirstSteps = ["unlock", "serve", "collect", "bank", "upgrade"];

    /// <summary>
    /// GetValues sorts by value, so Skip(1) in the tips leaves out the lowest WindowTips.Type.
    /// </summary>
    public static IEnumerable<Shot> All =>
    [
        .. FirstSteps.Select((step, index) => new Shot($"TutorialManager-{index + 1}-{step}", game => PlayToArrow(game, index))),
        new("TutorialManager-6-shop", game => new Newcomer(game).PlayUntil(() => WindowShopUI.Live.isOpen)),
        new("TutorialManager-7-card", game => new Newcomer(game).PlayUntil(() => WindowCollectibleDetails.Live.isOpen)),
        InLateMarket("TutorialManager-8-boosts", 2, _ => { }),
        InLateMarket("TutorialManager-9-wheel", 3, state => state.StorePersistence.LuckyWheel.TotalSpins = 0, PastTheBoosts),
        new("TutorialManager-10-manager", game => PlayToStep(game, () => TutorialManager.TutorialConditions.BuyManager)),
        new("TutorialManager-11-second", game => PlayToStep(game, () => TutorialManager.TutorialConditions.UnlockSecondBooth)),
        InLateMarket("TutorialManager-12-product", 2, state => state.Statistics.ProductChangeCounter = 0, PastTheBoosts),
        InLateMarket("TutorialManager-13-influencer", 3, state => state.Statistics.InfluencerChangeCounter = 0, PastTheBoosts),
        new("TutorialManager-14-supply", game => game.WaitUntil(() => TutorialManager.Live.greenArrow.Node.Active, 10))
        {
            Start = game => game.LaunchManaged(2, 1, state =>
            {
                state.Booths[1].Level = 2; // Past the first level-up, at the quest that asks for deliveries.
                // Replaces all active quests with this one, begun at the save's own time.
                state.ActiveQuests = [new QuestModel(3) { TimeStarted = state.TimeStamp }];
            }).InSupplyMode(),
        },
        new("TutorialManager-15-stations", game => new Newcomer(game).PlayUntil(
            () => CoinCollectHandler.Live.Node.Get<CoinCollectUI>()!.silhouette.ShowsArrow && game.FrontWindow is null,
            withinMinutes: 30)),
        new("TutorialBalloonAnimation", game =>
        {
            TutorialManager.Live.SendBalloonWithMessage("Welcome to your very own food festival!",
                TutorialManager.Live.background_full);
            // With the default settling time, the picture comes five and a half seconds after the
            // balloon is sent.
            game.Wait(5);
        }),
        .. Enum.GetValues<WindowTips.Type>().Skip(1).Select(hint =>
            new Shot($"WindowTips-{hint}", _ => WindowTips.Live.OpenFromCatalog(hint)) { SettleSeconds = 2 }),
        InMarket("NotificationUI", _ =>
        {
            NotificationUI.Live.PresentNotification(31);
            NotificationUI.Live.ShowNewOffer("FreeGold");
            NotificationUI.Live.ActivateRewardMessage(NotificationUI.RewardMessageType.generic);
        }),
        InMarket("WindowNotification-notice", game =>
        {
            NotificationUI.Live.PresentNotification(31);
            // The notice has to be presented first, as the tap goes to the element that shows it.
            game.Tap(NotificationUI.Live.notificationElement);
        }),
        .. new[] { "free_gold", "FreeGold", "FreeCustomers", "FreeChest", "FreeBank" }.Select(offer =>
            InMarket($"WindowNotification-{offer}", game =>
            {
                NotificationUI.Live.ShowNewOffer(offer);
                game.Tap(NotificationUI.Live.offerElement);
            })),
        InMarket("WindowNotificationUI", _ => WindowNotificationUI.Live.Open()),
    ];

    /// <summary>A market further on, once the arrow that its state asks for is up.</summary>
    static Shot InLateMarket(string name, int world, Action<GameDataModel> change, Action? then = null) =>
        new(name, game =>
        {
            var arrow = TutorialManager.Live.greenArrow.Node;
            game.WaitUntil(() => arrow.Active, 10);
            // Without a further step, the first arrow is the one to picture.
            if (then is null)
                return;

            then();
            // This waits for a new arrow, which works only if the step has put out the first one,
            // as PastTheBoosts does; otherwise the wait would end at once.
            game.WaitUntil(() => arrow.Active, 10);
        })
        {
            Start = game =>
            {
                var state = LateGame.State(game.Now, world);
                // The change is made before the launch, so the tutorial starts from the changed
                // save.
                change(state);
                return game.WithSave(state).Launch();
            },
        };

    static Shot InMarket(string name, Action<TestGame> arrange) => new(name, arrange) { Start = game => game.LaunchManaged() };

    static void PastTheBoosts()
    {
        // Marked as visited before the arrow is put out, so that the next arrow to come up is not
        // the one for the boosts again.
        Preferences.SetBool(WindowBoostAccess.VisitedKey, true);
        TutorialManager.DeactivateGreenArrow();
    }

    static void PlayToStep(TestGame game, Func<bool> step)
    {
        var arrow = TutorialManager.Live.greenArrow.Node;
        // The step is passed as a function so that it is read afresh at each check, and it must
        // hold while the arrow is up.
        new Newcomer(game).PlayUntil(() => step() && arrow.Active, withinMinutes: 30);
    }

    static void PlayToArrow(TestGame game, int index)
    {
        var (arrow, places) = (TutorialManager.Live.greenArrow.Node, new HashSet<Vector2>());
        // Add is true only for a place not seen before, and a hidden arrow is not counted. Index 0
        // stops at the first place and index 2 at the third, at the moment the arrow gets there; a
        // return to an old place does not count.
        new Newcomer(game).PlayUntil(() => arrow.Active && places.Add(arrow.Position) && places.Count > index);
    }
}
