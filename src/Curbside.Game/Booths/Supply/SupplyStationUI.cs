/*
 * Puts together the station's building, manager, balloon, signs and worker, and keeps them in step
 * with SupplyHandler. Start creates the worker and begins a regular UpdateUI, which level-ups also
 * trigger. The worker asks the station for the path to the road and back, so that path must be
 * filled before he sets off. When the supply mode is switched off, the content is hidden and the
 * worker is destroyed, and code that uses him must allow for null.
 */
using Curbside.Game.Booths.Customers;
using Curbside.Game.Characters.Looks;
using Curbside.Game.Characters.Rig;
using Curbside.Game.Coins.Stations;
using Curbside.Game.Core.State;
using Curbside.Game.Shell.Audio;
using Curbside.Game.Shell.Tapping;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.World;
using Curbside.Game.Worlds.Scenery;
using static Curbside.Game.Characters.Rig.EmotionUtils;
using static Curbside.Game.Quests.Tutorial.TutorialManager;

namespace Curbside.Game.Booths.Supply;

/// <summary>The supply station in the market, with its manager, its balloon and its worker. The bank mode hides it.</summary>
public sealed class SupplyStationUI : Singleton<SupplyStationUI>
{
    const float RefreshSeconds = 3;

    static readonly Vector2 DistributorStartingPoint = new(-0.6f, -0.45f);

    readonly Label currentLevel = Kit.Outlined(size: TextSize.Small);
    Node levelPlate = null!;
    /// <summary>
    /// Stays empty until InstantiateDistributor fills it. The worker takes its last point when a
    /// trip starts, which would throw on an empty path.
    /// </summary>
    Vector2[] walkingPath = [];

    public Node contentPanel { get; private set; } = null!;
    public ButtonSprite station { get; private set; } = null!;
    public Node wakeButton { get; private set; } = null!;
    public CharacterHandler managerCharacterObject { get; } = new();
    public SupplyBalloonUI balloon { get; } = new();
    public Node flyingPacketsStart { get; } = new Node().At(0, 0.5f);

    /// <summary>Null until the station has started, and in the bank mode.</summary>
    public SupplyCharacterUI? supplyCharacterUI { get; private set; }

    static SupplyHandler Handler => SupplyHandler.Live;

    public void SetActive(bool active)
    {
        station.notActive = !SupplyTurnedOn;
        // With the supply mode off only the button's flag is changed, so no caller can bring the
        // content back through here.
        if (!SupplyTurnedOn)
            return;

        Log.Info($"{Time.Now} Setting supply station active {active}");
        contentPanel.Active = active;
        supplyCharacterUI?.Node.Active = active;
    }

    public void WakeManagerAutomation()
    {
        AudioManager.Live.Play("Upgrade");
        // The time is refilled before UpdateUI, which reads IsAsleep to hide the wake button and
        // cheer up the characters. The worker then sets off at once instead of finishing his rest.
        Handler.WakeManagerAutomation();
        UpdateUI();
        supplyCharacterUI?.StartDelivery();
    }

    /// <summary>From the station's door to the main road.</summary>
    public Vector2[] GetWalkingPath() => [.. walkingPath];

    /// <summary>
    /// From the main road to the station's door, as a new array: with three points, index 2 goes to
    /// 0, 1 stays and 0 goes to 2.
    /// </summary>
    public Vector2[] GetReverseWalkingPath()
    {
        var path = new Vector2[walkingPath.Length];
        for (var i = walkingPath.Length - 1; i >= 0; i--)
        {
            path[walkingPath.Length - 1 - i] = walkingPath[i];
            Log.Info($"Added point {i}");
        }
        return path;
    }

    protected override Node Build() => new("", contentPanel = new Node("Content",
        new Node("Building", station = new ButtonSprite(
            StationClick, Rect.Between(new(-1.4f, -1), new(1.4f, 2.8f)), new SpriteNode(Kit.Sprite("supply_station"))))
            .With(new LayerManagerInitial()),
        managerCharacterObject.Node.At(1.5f, -0.35f).Scaled(-1, 1).With(new LayerManagerInitial()),
        balloon.Node.At(1.2f, 2.75f),
        flyingPacketsStart,
        new Node("Signs",
            levelPlate = new Image(Kit.Sprite("kit_button_blue"), currentLevel)
                .Padded(new Insets(16, 4, 16, 14)).Sized(150, 76).InWorld().At(-0.1f, -0.6f),
            new SupplyArrow(WindowSupplyUI.FirstQuest, plenty: 4).Node.At(0.55f, -0.14f),
            wakeButton = StationProps.WakeButton(WakeManagerAutomation).At(0, 0.9f)).Sorted(Layer.Navigation)).Hidden());

    protected override void Enabled()
    {
        Listen(SupplyHandler.OnSupplyLevelUpEvent, UpdateUI);
        Listen(OnGameSupplyModeSwitch, CheckGameMode);
    }

    protected override void Start()
    {
        CheckGameMode();
        if (!SupplyTurnedOn)
            return;

        // The worker must exist before SetActive, which shows him along with the content.
        InstantiateDistributor();
        SetActive(true);
        // SetActive has just shown the worker, so he is hidden again if the tutorial hasn't
        // reached the supply yet. UpdateUI brings him out later.
        supplyCharacterUI?.Node.Active = TutorialConditions.CanShowSupply;
        managerCharacterObject.SetCharacterOutfit(CharactersSpriteCatalog.SupplyBalloonInfluencerOutfit);
        UpdateUI();
        // Automation time running out and the tutorial's progress aren't listened for here, so
        // this regular check is what notices them.
        Every(RefreshSeconds, UpdateUI, firstAfter: 1);
    }

    /// <summary>
    /// The worker hangs under the CharactersPanel and not under this node, so he has to be removed
    /// separately.
    /// </summary>
    protected override void Destroyed() => DismissWorker();

    static void StationClick() => WindowSupplyUI.Live.Open();

    void CheckGameMode()
    {
        contentPanel.Active = SupplyTurnedOn;
        if (!SupplyTurnedOn)
            DismissWorker();
    }

    void DismissWorker()
    {
        supplyCharacterUI?.Node.Destroy();
        // Cleared so that UpdateUI and SetActive leave the destroyed worker alone, and a second
        // dismissal does nothing.
        supplyCharacterUI = null;
    }

    void InstantiateDistributor()
    {
        var plan = new MarketPlan(GameData.CurrentWorldID);
        // The start is given relative to the station and turned into world coordinates, to match
        // the road points from the market plan.
        walkingPath =
        [
            Node.ToWorld(DistributorStartingPoint),
            new(plan.MainRoadX + 0.7f, plan.PromenadeY - 0.35f),
            new(plan.MainRoadX, plan.PromenadeY - 0.9f),
        ];
        supplyCharacterUI = new SupplyCharacterUI(this);
        GameObjectConnectLayer.Live.CharactersPanel.Add(
            supplyCharacterUI.Node.At(walkingPath[0]).Named("Supply_Delivery").Hidden());
    }

    void UpdateUI()
    {
        // Without a worker nothing is refreshed, neither the level plate nor the wake button.
        if (supplyCharacterUI is not { } worker)
            return;

        if (!worker.Node.Active && TutorialConditions.CanShowSupply)
            SetActive(true);

        // The plate first appears at level 2.
        levelPlate.Active = Handler.data.Level > 1;
        currentLevel.Text = levelPlate.Active ? $"lv {Handler.data.Level}" : "";
        // The wake button also remembers the last sleep state, so the emotions below are set only
        // when it changes and don't override others on every refresh.
        if (wakeButton.Active == Handler.IsAsleep)
            return;

        wakeButton.Active = Handler.IsAsleep;
        var emotion = Handler.IsAsleep ? Emotion.sleepy : Emotion.happy;
        worker.cHandler.SetEmotion(emotion);
        managerCharacterObject.SetEmotion(emotion);
    }
}
