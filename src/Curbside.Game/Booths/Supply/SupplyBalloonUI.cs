/*
 * Shows the balloon at the station and lets it travel between there and the supply window, where
 * it serves as the icon. OnClick and MoveBackToInit only set the goal and the layer, and Update
 * then moves the balloon frame by frame through Fly. Its produce button shares out supply through
 * SupplyHandler and sends a package to each unlocked booth for show. Update also copies the
 * handler's state to the button and the manager's face.
 */
using Curbside.Game.Booths.Trucks;
using Curbside.Game.Characters.Looks;
using Curbside.Game.Characters.Rig;
using Curbside.Game.Core.State;
using Curbside.Game.Quests.Tutorial;
using Curbside.Game.Shell.Effects;
using Curbside.Game.Shell.Tapping;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.World;
using Curbside.Game.Store.Shop;
using static Curbside.Game.Characters.Rig.EmotionUtils;

namespace Curbside.Game.Booths.Supply;

/// <summary>The supply station's balloon. It drops packages by hand, and flies into the supply window when tapped.</summary>
public sealed class SupplyBalloonUI : ClickableObject
{
    const int FirstQuest = 5, LastGuidedQuest = 7;
    const float Speed = 15, Size = 0.5f;

    readonly CharacterHandler character = new(), fixedInfluencer = new();
    readonly Node packageSpawnPoint = new(), homeSigns = new("Signs");

    Node body = null!;
    Vector2 initPosition;
    /// <summary>
    /// Tells the direction, and together with isFlying the whole state: both true is on the way to
    /// the window, only this one is in the window, only isFlying is on the way home, and neither is
    /// at home.
    /// </summary>
    bool isBoundForWindow;

    public ProduceButtonUI prodButton { get; private set; } = null!;
    public bool isFlying { get; private set; }
    public bool isWindowIcon => isBoundForWindow && !isFlying;

    static SupplyHandler Handler => SupplyHandler.Live;

    public override void OnClick()
    {
        // Taps count from quest 5 on, and not while the balloon is moving.
        if (GameData.Main.MaxQuestID < FirstQuest || isFlying)
            return;

        WindowSupplyUI.Live.Open();
        (initPosition, isBoundForWindow, isFlying, homeSigns.Active) = (Node.Position, true, true, false);
        // The body must be drawn above the window that it flies into.
        RiseOverWindows(true);
        // The guiding arrow is only taken away from a beginner: up to quest 7, with the station at
        // level 1 at most and quest 5 still active.
        if (GameData.Main.MaxQuestID <= LastGuidedQuest && Handler.data.Level <= 1
            && GameData.Main.ActiveQuests.Exists(quest => quest.ID == FirstQuest))
            TutorialManager.DeactivateGreenArrow();
    }

    /// <summary>
    /// Can also turn the balloon round in mid-flight, since Fly picks its goal anew on each step.
    /// Without a trip to the window there is nothing to undo.
    /// </summary>
    public void MoveBackToInit()
    {
        if (!isBoundForWindow)
            return;

        (isBoundForWindow, isFlying) = (false, true);
        RiseOverWindows(false);
    }

    public void StartFlyingPackage(Vector2 destination, bool isRejected, Vector2? layerReferencePoint = null)
    {
        // While the balloon is the window's icon it isn't above the market, so no package may drop
        // from it.
        if (isWindowIcon)
            return;

        // The package is placed before its flight starts, because StartFlyingTo measures the speed
        // from the node's position.
        var package = GameObjectConnectLayer.Live.SupplyPackagePanel.Spawn(new PackageUI());
        package.Node.Position = packageSpawnPoint.Position;
        package.Init(Handler.data.Level);
        package.StartFlyingTo(destination, isRejected, destroyOnArrival: true, layerReferencePoint);
    }

    protected override Node Build() => new("",
        body = new Node("Body",
            Squashing(
                character.Node.At(-0.32f, 0.1f).Scaled(0.8f),
                fixedInfluencer.Node.At(0.32f, 0.1f).Scaled(-0.8f, 0.8f).Hidden(),
                new SpriteNode(Kit.Sprite("hot_air_balloon_1"))),
            TapArea(new Rect(-1.1f, 0.3f, 2.2f, 3.5f))).Scaled(Size).Bobbing(0.07f, 3).Grouped().Sorted(Layer.Foreground),
        packageSpawnPoint,
        homeSigns.Holding(
            Highlight(),
            new SupplyArrow(FirstQuest, plenty: 3).Node.At(0.55f, 1.6f).Scaled(0.8f),
            (prodButton = new ProduceButtonUI(SendSupplyClick, Wake) { StripOffset = Vector2.Zero })
                .Node.At(0, -0.35f).Scaled(0.6f))
            .Sorted(Layer.Navigation));

    protected override void Enabled()
    {
        character.SetCharacterOutfit(CharactersSpriteCatalog.SupplyBalloonInfluencerOutfit);
        fixedInfluencer.SetCharacterOutfit(CharactersSpriteCatalog.SupplyBalloonInfluencerOutfit);
        // The gem purchase window must not be covered by the balloon, so the body goes down while
        // it is open. On closing, it rises again only if the balloon still belongs to the supply
        // window.
        Listen(WindowConfirmGemPurchase.OnWindowGemPurchaseOpen, () => RiseOverWindows(false));
        Listen(WindowConfirmGemPurchase.OnWindowGemPurchaseClose, () => RiseOverWindows(isBoundForWindow));
    }

    protected override void Update()
    {
        if (isFlying)
            Fly();

        var managed = Handler.data.Managed;
        prodButton.Node.Active = TutorialManager.TutorialConditions.CanShowSupply;
        prodButton.UpdateUIAccordingToManaged(managed, Handler.AutomationRunning);
        // A sleeping manager shows an empty bar, whatever progress has been made.
        prodButton.SetCurrentFiller(Handler.IsAsleep ? 0 : Handler.CurrentProductionProgress);

        fixedInfluencer.Node.Active = managed;
        var emotion = Handler.AutomationRunning ? Emotion.happy : Emotion.sleepy;
        // Update runs on every frame, so the emotion is set only when it changes.
        if (managed && fixedInfluencer.currentEmotion != emotion)
            fixedInfluencer.SetEmotion(emotion);
    }

    /// <summary>
    /// Goes through the station rather than straight to the handler, so that the signs are
    /// refreshed and the worker sets off as well.
    /// </summary>
    static void Wake() => SupplyStationUI.Live.WakeManagerAutomation();

    static Node Highlight()
    {
        var spark = new SpriteNode(Kit.Sprite("fx_sparkle")) { Width = 0.3f, Height = 0.3f }.At(-0.65f, 1.3f);
        Node left = new Node().At(-0.65f, 1.3f), top = new Node().At(0, 2.6f);
        Node right = new Node().At(0.65f, 1.3f), bottom = new Node().At(0, 0.3f);
        return new Node("Highlight", spark, left, top, right, bottom).With(new CirculateAnimation
        {
            circulatingObject = spark,
            LeftBorderPoint = left,
            TopBorderPoint = top,
            RightBorderPoint = right,
            BottomBorderPoint = bottom,
            speed = 0.5f,
            isActive = true,
        });
    }

    void SendSupplyClick()
    {
        // The handler's flag and the delivery are what count here. The packages below carry no
        // amount.
        Handler.SendSupplyClick();
        Handler.DeliverSupply();
        foreach (var booth in GameObjectConnectLayer.Live.UnlockedBoothsHandler)
            StartFlyingPackage(booth.palletUI.GetLandingPoints(isRejected: false), isRejected: false);
    }

    void RiseOverWindows(bool isOver) => body.Layer = isOver ? Layer.Effects : Layer.Foreground;

    void Fly()
    {
        // The window is still popping in as the balloon sets off, so its place there is asked for at every step.
        var destination = isBoundForWindow ? WindowSupplyUI.Live.GetIconDestination() : initPosition;
        Node.Position = Node.Position.MoveTowards(destination, Speed * Time.Delta);
        isFlying = Vector2.Distance(Node.Position, destination) >= PackageUI.ArrivalRadius;
        // The signs come back only at home. On arrival at the window they stay hidden.
        homeSigns.Active = !isFlying && !isBoundForWindow;
    }
}
