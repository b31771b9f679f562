/*
 * Takes the arena through the states of a battle. ActionDependingOnState builds trucks and hands
 * in PreEnter, adds the customers and the HUD in Intro, plays the visits in Battle and opens the
 * outro with the result. The order matters: Intro needs the trucks from PreEnter, and Battle needs
 * the customers from Intro. A slot number ties a customer to its product and its sales on both
 * sides. Steps that come later are queued with After, and CleanUp stops them before it clears the
 * nodes and lists.
 */
using Curbside.Game.Battles.Ladder;
using Curbside.Game.Battles.Overview;
using Curbside.Game.Battles.Rules;
using Curbside.Game.Battles.Selection;
using Curbside.Game.Booths.Customers;
using Curbside.Game.Characters.Rig;
using Curbside.Game.Core.Tables;
using Curbside.Game.Shell.Utilities;
using Curbside.Game.Shell.Viewing;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.World;
using Curbside.Game.Worlds.Scenery;
using Curbside.Game.Worlds.Scenery.Roads;
using static Curbside.Game.Battles.Rules.BattleHandler;

namespace Curbside.Game.Battles.Arena;

/// <summary>The battle screen: it builds the arena afresh for every showing, and shows each state of the battle.</summary>
public sealed partial class BattleUI : Singleton<BattleUI>
{
    /// <summary>
    /// Chooses the scenery and also the WorldsConfig entry whose booth positions place the trucks,
    /// so the two change together.
    /// </summary>
    const int BackgroundID = 1;
    const float truckPos_x = -1.5f, firstCustomerPos_x = 1.5f, firstCustomerDrop = 0.5f, UserIntroDelay = 1.3f;

    /// <summary>From one waiting customer to the next, far enough down that the words beside them stay apart.</summary>
    static readonly Vector2 customerWaitingDistance = new(1, -0.56f);

    /// <summary>Brings the customers and their words into the view: from the trucks' midpoint they stand at its edge.</summary>
    static readonly Vector2 TowardsQueues = new(1.7f, 0.2f);

    /// <summary>How far the rival's truck stands below its booth's place, so that the rival's cards leave its sign in view.</summary>
    const float RivalDrop = 0.5f;

    /// <summary>
    /// Both are indexed by slot, like the battle's product lists; Intro fills them and StartBattle
    /// reads them.
    /// </summary>
    List<CharacterHandler> customers_enemy = [], customers_user = [];

    /// <summary>Midway between the trucks.</summary>
    public static Vector2 ViewFocusPoint => (TruckPosition(0) + TruckPosition(1)) / 2;

    /// <summary>Where the camera stands: on the trucks, and a little towards the customers once they are there.</summary>
    public Vector2 CameraPoint => navigation.Active ? ViewFocusPoint + TowardsQueues : ViewFocusPoint;

    /// <summary>
    /// Null until InstantiateTrucks has run and again after CleanUp, so the states that use it must
    /// follow PreEnter.
    /// </summary>
    public BattleTruckUI? enemyTruck { get; private set; }

    public BattleTruckUI? userTruck { get; private set; }

    static Button backButton => GameObjectConnectLayer.Live.BattleButtonBack;

    public void ActionDependingOnState()
    {
        switch (CurrentBattleState)
        {
            case BattleState.PreEnter:
                CleanUp();
                // FitHands and DealProducts both go by CardsAreSmall, which keeps the height of a
                // hand equal to that of its product cards.
                FitHands(CardsAreSmall);
                LoadEnemyProfile();
                InstantiateBackground();
                InstantiateTrucks();
                InstantiateUserCards();
                InstantiateEnemyCards();
                break;
            case BattleState.CustomerSelect:
                WindowSelectCustomers.Live.Open();
                ViewHandler.Live.SetMode(ViewHandler.Mode.Battle);
                break;
            case BattleState.Intro:
                InstantiateCustomers();
                // This comes before the camera is placed, because CameraPoint leans towards the
                // queues only while navigation is active.
                navigation.Active = true;
                ViewHandler.Live.camController.SetPosition(CameraPoint, force: true);
                UpdateCardsAndBattleButton(); // The empty slots name what the chosen customers want.
                AdjustUserCardInteractability(true);
                StartTruckIntroAnimation();
                break;
            case BattleState.Battle:
                // Neither button may be used during the visits. CleanUp frees the back button, and
                // the next UpdateCardsAndBattleButton decides on the battle button.
                backButton.Interactable = battleButton.Interactable = false;
                AdjustUserCardInteractability(false);
                StartBattle();
                break;
            case BattleState.Outro:
                WindowBattleOutro.Live.Init(PlayerWon);
                break;
        }
    }

    public void BattleButtonOnClick() => BattleHandler.StartBattle();

    public void BattleCloseButtonClick()
    {
        // This is the handler's method, not the CleanUp of this class, which PreEnter calls.
        BattleHandler.CleanUp();
        ViewHandler.Live.SetMode(ViewHandler.Mode.MainWorld);
    }

    /// <summary>Removes all that was built, and calls off what was still to happen to it.</summary>
    public void CleanUp()
    {
        // Stopped first, so that no delayed intro, visit or final report acts on what is removed
        // below.
        StopRoutines();
        (navigation.Active, backButton.Interactable) = (false, true);
        // Only the children go: the panels themselves are made once and are filled again for the
        // next battle.
        foreach (var panel in (Node[])[backgroundPanel, boothsPanel, charactersPanel, userCardsPanel, enemyCardsPanel])
            panel.DestroyChildren();
        (enemyTruck, userTruck) = (null, null);
        (customers_enemy, customers_user) = ([], []);
        (userProducts, userInfluencers, enemyProducts) = ([], [], []);
    }

    /// <summary>
    /// Row 0 is the rival and row 1 the player. A booth Y of 2 gives the rival 1.5 and the player
    /// 2, and GlobPos moves the x of -1.5 to -61.5.
    /// </summary>
    static Vector2 TruckPosition(int row) => BattleUtils.Pos.GlobPos(
        truckPos_x, GameConstants.WorldsConfig[BackgroundID].booth_positions[row].Y - (row == 0 ? RivalDrop : 0));

    void LoadEnemyProfile()
    {
        enemy_picture.Sprite = BattleEnemyCatalog.GetEnemyCard(CurrentBattleID, userFacing: true);
        enemy_name.Text = BattleEnemyCatalog.GetEnemyName(CurrentBattleID);
    }

    void InstantiateBackground()
    {
        var scenery = WorldScenery.Build(BackgroundID);
        var roads = scenery.Get<WorldBackgroundHandler>()!;
        roads.IsEnabled = false; // Or it would lay roads whenever the market gains a truck.
        roads.RemoveAllPaths();
        backgroundPanel.Holding(scenery, new SpriteNode(Kit.Sprite("battle_arena")).Sorted(Layer.Ground));
    }

    void InstantiateTrucks()
    {
        enemyTruck = Park(row: 0);
        enemyTruck.Init(BattleEnemyCatalog.GetEnemyOutfit(CurrentBattleID), BattleEnemyCatalog.GetEnemyTruck(CurrentBattleID));
        userTruck = Park(row: 1);
        userTruck.Init();

        BattleTruckUI Park(int row) => boothsPanel.Spawn(new BattleTruckUI { Node = { LocalPosition = TruckPosition(row) } });
    }

    void InstantiateCustomers()
    {
        customers_enemy = LineUp(CurrentBattle.enemyCustomers, enemyTruck!);
        customers_user = LineUp(CurrentBattle.userSelectedCustomers, userTruck!);
    }

    /// <summary>
    /// The first group stands at x -58.5 and 0.5 below the serving point. Each further one is 1 to
    /// the right and 0.56 lower, so the third is at -56.5 and 1.62 below. GlobPos leaves the height
    /// as it is, because the arena's origin has a y of 0.
    /// </summary>
    List<CharacterHandler> LineUp(IEnumerable<BattleCustomerModel> groups, BattleTruckUI truck)
    {
        var first = BattleUtils.Pos.GlobPos(firstCustomerPos_x, truck.servingPointPosition.Y - firstCustomerDrop);
        return [.. groups.Select((group, place) => Customer(group, first + place * customerWaitingDistance))];
    }

    CharacterHandler Customer(BattleCustomerModel group, Vector2 position)
    {
        var customer = new CharacterHandler();
        charactersPanel.Add(customer.Node.At(position).With(new LayerManagerContinuous()));
        customer.SetCharacterOutfit(group.outfit);
        customer.ShowSpeechBubbleWithSalesAmount("#" + group.TagName, "x" + group.amount, toTheLeft: true);
        customer.SetEmotion(EmotionUtils.Emotion.happy_atUser);
        // The trucks are to the left of the queue, at x -1.5 against 1.5, so this turns the
        // customer towards them.
        customer.characterControl.Turn(Direction_h.left);
        return customer;
    }

    void StartTruckIntroAnimation()
    {
        enemyTruck!.StartIntroAnimation();
        // The rival's truck starts at once and the player's 1.3 seconds later.
        After(UserIntroDelay, userTruck!.StartIntroAnimation);
    }

    /// <summary>
    /// Queues the whole show in one go. Both sides' customers of a slot set out together, 3.5
    /// seconds after the slot before, so slot 2 starts at 7 seconds.
    /// </summary>
    void StartBattle()
    {
        foreach (var slot in Enumerable.Range(0, CurrentBattleCustomerAmount))
        {
            // Sales are asked for by position from 1, whereas the lists below are read by index
            // from 0.
            var (own, rival) = GetSalesPerCustomer(slot + 1);
            BattleAnimationUI[] visits =
            [
                new(customers_user[slot], userTruck!, CurrentBattle.ownProducts[slot].ID, own),
                new(customers_enemy[slot], enemyTruck!, CurrentBattle.enemyProducts[slot].Product.ID, rival),
            ];
            foreach (var visit in visits)
            {
                if (slot == 0)
                    visit.StartAnimation();
                else
                    After(BattleCatalog.customersWalkingDelay * slot, visit.StartAnimation);
            }
        }

        // The report waits 4.5 seconds per customer. With three that is 13.5 seconds; the last
        // pair sets out at 7 and, at customersTotalTime for a visit, is done at 11.5. With one
        // customer there is no such spare time.
        After(BattleCatalog.customersTotalTime * CurrentBattleCustomerAmount, UIReportStateDone);
    }
}
