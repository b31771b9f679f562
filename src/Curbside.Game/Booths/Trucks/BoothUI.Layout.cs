using Curbside.Game.Booths.Customers;
using Curbside.Game.Characters.Rig;
using Curbside.Game.Characters.Walking;
using Curbside.Game.Core.Sprites;
using Curbside.Game.Shell.Hud;
using Curbside.Game.Shell.Stations;
using Curbside.Game.Shell.Tapping;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.Utilities;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Booths.Trucks;

// Everything is laid out for a truck that faces right, in world units from the booth's position.
public sealed partial class BoothUI
{
    /// <summary>How far below the truck's position its sell button hangs.</summary>
    public const float ButtonY = -2.42f;

    const float Ground = -1.3f, Lane = -1.85f, TruckX = 0.65f, ExtraLength = 0.7f, FarthestSignX = 4.6f;

    // The unlock sign's post, and the face with its words on the post.
    const float SignY = -1.5f, FaceY = 1.2f, FaceHalfHeight = 0.5f;

    /// <summary>How far below and above the truck's position the face of its unlock sign reaches.</summary>
    public const float SignFaceBottom = SignY + FaceY - FaceHalfHeight, SignFaceTop = SignY + FaceY + FaceHalfHeight;

    static readonly Rect Body = Rect.Between(new(-1.2f, Ground), new(2.5f, 2));

    // Both walkers keep to the side of the road that the trailer leaves free.
    static readonly Vector2[] CoinCollectorPath = [new(-3.15f, -0.6f), new(-3.15f, -1.5f)];
    static readonly Vector2[] SupplyDeliveryPath = [new(-3.15f, -0.6f), new(-3.1f, -1.9f), new(-2.8f, -2.3f)];

    static readonly ParticleStyle Dishes = new()
    {
        Lifetime = (0.6f, 0.8f),
        Speed = (2.6f, 3.6f),
        Direction = (55, 125),
        Size = (0.36f, 0.48f),
        Spin = (-140, 140),
        Gravity = 8,
    };

    readonly SpriteNode truck = new(), ribbon = new(), carpet_1 = new(), carpet_2 = new(), shadow = new(), productIcon = new();
    readonly ParticleEmitter particles = new(null, Dishes);
    readonly Node queueFirstPoint = new(), coinSpawnPoint = new(), coinCurveRefPoint = new(), coinDestination = new();
    readonly Node outfitBoostButton = new("OutfitBoost");
    Node unlockableManagerParticles = null!, unlockParticles = null!;
    ParticleEmitter cloudyParticles = null!;
    Collider truckArea = null!;
    LevelPlate levelPlate = null!;
    PriceTag unlockPrice = null!;
    Widget unlockButtonFiller = null!;

    public Node PanelLocked { get; private set; } = null!;
    public Node PanelUnlocked { get; private set; } = null!;
    public Node tapAreas { get; private set; } = null!;
    public Node silhouette { get; private set; } = null!;

    /// <summary>The marker by which the tutorial points out a new card.</summary>
    public Node newIcon { get; private set; } = null!;

    /// <summary>Where the collector stands while he loads.</summary>
    public Node coinCollectPoint { get; } = new Node("CollectPoint").At(CoinCollectorPath[^1]);

    int Side => facing == Direction_h.left ? -1 : 1;

    protected override Node Build() => new Node("",
            PathSprite(),
            PanelLocked = Plot().Hidden(),
            PanelUnlocked = OpenTruck().Hidden(),
            cloudyParticles = Sparkle.Clouds(width: 3.6f, height: 2).At(TruckX, 0),
            queueFirstPoint.At(0, Lane),
            coinCollectPoint)
        .Scaled(Side, 1).With(handler.queueUI).With(handler)
        .Also(node => node.CullingBounds = Rect.Between(new(-4.5f, -3.5f), new(5, 4)));

    Node OpenTruck() => new("Open",
        new Node("Ground", shadow, carpet_1).At(TruckX, Ground).Sorted(Layer.Ground, 100),
        Truck(),
        Standing(fixedInfluencer.Node.At(-1.78f, -0.1f)),
        silhouette = Standing(Silhouette().At(-1.78f, -0.1f)),
        trailerUI.Node.At(-2, Ground).With(new LayerManagerInitial()),
        Standing(handler.palletUI.Node.At(-1.85f, -2.35f).Scaled(0.7f).Hidden()),
        Influencer(),
        particles.At(0, 0).Sorted(Layer.Foreground),
        coinSpawnPoint.At(-0.45f * Side, -0.4f),
        coinCurveRefPoint.At(-1, 2),
        coinDestination.At(-1.89f, -0.54f),
        Upright(levelPlate = new LevelPlate(ArrowState), PlateX, 1.45f),
        Upright(newIcon = Kit.Badge(ScriptLocalization.Buttons.New).Pulsing().InWorld().Also(icon => icon.Active = slot == 1),
            PlateX - 0.5f, 2.05f),
        Upright(prodButton, 0.6f, ButtonY),
        Upright(outfitBoostButton, -1.78f, 1.9f),
        tapAreas = Standing(new Node("Taps",
            truckArea = TapArea(Body).At(0, -Ground),
            TapArea(LevelPlate.Area).At(PlateX, 1.45f - Ground)).At(0, Ground)).Hidden());

    /// <summary>The level stays on the screen where a world's trucks stand far apart.</summary>
    float PlateX => MathF.Min(2.75f, FarthestSignX - MathF.Abs(world.booth_positions[slot - 1].X));

    Node Truck()
    {
        // Nobody walks behind any truck but the first. Sorted as that one, part by part, all are drawn in a few calls.
        var order = LayerHelper.GetLayerForPosition(world.booth_positions[0] + new Vector2(0, Ground));
        var body = new Node("Body",
            truck.Sorted(order),
            ribbon.At(-1.8f, 2.22f).Sorted(order + 1),
            new Node("Cooks", Cooks.Select(TruckPortrait.InHatch)).Sorted(order + 2),
            productIcon.At(-1.25f, 1.2f).Scaled(0.3f).Sorted(order + 3));

        if (facing == Direction_h.left)
            foreach (var member in (CharacterHandler[])[.. Cooks, fixedInfluencer])
                member.FlipBubble(-1);

        return new Node("Truck", Squashing(body), carpet_2.Sorted(order + 1)).At(TruckX, Ground);
    }

    void SetTruckLength(bool isLong)
    {
        var extra = isLong ? ExtraLength : 0;
        shadow.Sprite = TruckPortrait.Shadow(isLong);
        truckArea.Area = Body with { Width = Body.Width + extra };
        TruckPortrait.PlaceCooks(characterInBooth_1, characterInBooth_2, isLong);
    }

    Node Silhouette()
    {
        var figure = new SpriteNode(Kit.Sprite("manager_silhouette"));
        return new Node("Silhouette",
            unlockableManagerParticles = Sparkle.Glow(width: 1.2f, height: 1.6f).At(0, 0.85f).Hidden(),
            new ButtonSprite(OnSilhouetteClick, Rect.Between(new(-0.6f, -0.1f), new(0.55f, 1.7f)), figure));
    }

    // The influencer turns by world directions, so it lives in a space that is not mirrored.
    Node Influencer()
    {
        Node home = new Node().At(-0.9f, -2.4f), from = new Node().At(-1.05f, -2.3f), to = new Node().At(-0.75f, -2.55f);
        influencerAct = variableInfluencer.Node.Attach(new InfluencerCharacterUI(variableInfluencer, home));
        influencerAct.Init(from, to);
        influencerAct.Init(facing);
        variableInfluencer.Node.At(home.LocalPosition * new Vector2(Side, 1)).With(new LayerManagerContinuous()).Hidden();
        return new Node("Influencer", home, from, to, new Node("", variableInfluencer).Scaled(Side, 1));
    }

    Node Plot()
    {
        var face = new Widget(
            unlockButtonFiller = Kit.Panel(Theme.Green).Covering(),
            Kit.Column(
                Kit.Outlined(ScriptLocalization.Buttons.Unlock, TextSize.Small).Tall(40),
                unlockPrice = Kit.Price(Currency.Coins, TextSize.Normal)).Spaced(0).Padded(8, 2)).Sized(240, 2 * FaceHalfHeight * Sprite.PixelsPerUnit);
        var sign = new ButtonSprite(OpenWindowUnlock, Rect.Between(new(-2, -0.1f), new(2, 2.6f)),
            new SpriteNode(Kit.Sprite("booth_sign")).Scaled(Side, 1), face.InWorld().At(0, FaceY).Scaled(Side, 1));

        return new Node("Locked",
            new SpriteNode(Kit.Sprite("booth_plot")).At(TruckX, Ground).Sorted(Layer.Ground, 100),
            Standing(new Node("Sign", unlockParticles = Sparkle.Glow(width: 3.2f, height: 2.4f).At(0, 1.3f), sign)
                .GivingWayToHud(face)).At(TruckX, SignY));
    }

    SpriteNode? PathSprite() => world.booth_path_sprites[slot - 1] is { sprite: not "none" } path
        ? new SpriteNode(ResourcesHelper.GetSprite(path)).At(TruckX, Lane).Sorted(Layer.Ground, 99)
        : null;

    /// <summary>Sorts a subtree as one thing that stands on its position.</summary>
    static Node Standing(Node node) => node.Grouped().With(new LayerManagerInitial());

    /// <summary>A sign over the market that reads the right way round whichever way the truck faces.</summary>
    Node Upright(Node sign, float x, float y) => new Node("", sign).At(x, y).Scaled(Side, 1).Sorted(Layer.Navigation);
}
