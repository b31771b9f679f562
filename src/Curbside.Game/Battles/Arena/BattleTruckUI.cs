/*
 * Builds and animates one truck of a battle, from its intro to the serving of each customer. Init
 * dresses the figures and empties the trailer, and StartIntroAnimation plays the opening. Each
 * visit is then driven from BattleAnimationUI: it asks for the dish icon while the customer walks
 * up, and calls StartServingAnimation on arrival. That starts two routines side by side, one
 * filling the bar and one paying out when the time is up, and the second hands control back
 * through a callback that sends the customer away.
 */
using Curbside.Game.Booths.Customers;
using Curbside.Game.Booths.Products;
using Curbside.Game.Booths.Trucks;
using Curbside.Game.Characters.Looks;
using Curbside.Game.Characters.Rig;
using Curbside.Game.Coins.Trailers;
using Curbside.Game.Core.Startup;
using Curbside.Game.Shell.Stations;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Battles.Arena;

/// <summary>One side's truck in a battle, with its cook, a supporter and the trailer that its takings fly to.</summary>
public sealed class BattleTruckUI : Component
{
    public const string UserTruck = "v2_truck_i_4";

    const float Ground = -0.3f, TrailerX = -2.65f, SliderStep = 0.02f;
    const string Intro = "start";

    static readonly ParticleStyle Dishes = new()
    {
        Burst = 7,
        Speed = (3, 4.5f),
        Direction = (50, 130),
        Size = (0.45f, 0.6f),
        Spin = (-140, 140),
        Gravity = 8,
    };

    readonly CharacterHandler characterInTruck = new(), characterInfluencer = new();
    readonly SpriteNode truck = new(Kit.Sprite(UserTruck)), productIcon = new();
    readonly Node servingPoint = new(), coinSpawnPoint = new(), coinCurveRefPoint = new(), coinDestination = new();
    readonly ParticleEmitter productParticles = new(null, Dishes), exhaust = Sparkle.Clouds(width: 3, height: 0.3f);
    readonly Animator introAnimation = new() { OnlyWhenDrawn = true };

    public TrailerRevenueUI trailer { get; } = new TrailerRevenueUI_mainWorld();

    public ProduceButtonUI slider { get; } = ProduceButtonUI.LoadBar(Theme.Green);

    /// <summary>What the truck has taken in this battle, the customer at its hatch included.</summary>
    public double currentAmount { get; private set; }

    /// <summary>The takings that fill the trailer.</summary>
    public double totalAmount { get; private set; }

    public Vector2 servingPointPosition => servingPoint.Position;

    /// <summary>Without arguments it is the player's truck, with anybody at the hatch.</summary>
    public void Init(CharacterOutfitModel? cook = null, Sprite? truckSprite = null)
    {
        characterInTruck.SetCharacterOutfit(cook ?? CharactersSpriteCatalog.GetRandomCustomerOutfit(false));
        characterInfluencer.SetCharacterOutfit(CharactersSpriteCatalog.GetRandomCustomerOutfit(false));
        // With no sprite given the truck keeps the one it shows, which is the player's until
        // another has been set.
        truck.Sprite = truckSprite ?? truck.Sprite;
        trailer.UpdateCapacityVisualization(0);
        trailer.SetAmount(0, reset: true, showAmount: false);
        trailer.NeverBounce();
    }

    public void StartIntroAnimation()
    {
        productIcon.Active = false;
        introAnimation.SetTrigger(Intro);
        exhaust.Play();
        characterInTruck.SetEmotion(EmotionUtils.Emotion.happy_atUser);
    }

    /// <summary>
    /// The visit passes a delay shorter than the walk, 0.7 of it, so the dish is up before the
    /// customer reaches the hatch.
    /// </summary>
    public void SetNextProductIconIn(float delay, int productID) => After(delay, () => SetProductIcons(productID));

    public void SetProductIcons(int productID)
    {
        // An unknown product leaves the icon and the particles as they were.
        if (!ProductCatalog.catalog.TryGetValue(productID, out var product))
            return;

        // Both get the same sprite, so the burst that ends the serving throws the dish shown at
        // the hatch.
        productIcon.Sprite = productParticles.Sprite = Kit.Sprite(product.IconName);
        productIcon.Active = false; // It pops in each time that it is shown.
        productIcon.Active = true;
    }

    public void StartServingAnimation(float duration, double earnedAmount, Action finished, double totalTrailerAmount)
    {
        // Counted at once, while the trailer shows it only after the serving. Until then this
        // total runs ahead of what is on screen.
        currentAmount += earnedAmount;
        totalAmount = totalTrailerAmount;
        Run(SliderProduce(duration));
        Run(ServingAnimation(duration, finished));
    }

    protected override Node Build()
    {
        var body = new Node("Body",
            truck,
            TruckPortrait.InHatch(characterInTruck).At(-0.5f, 0.6f),
            new Node("Dish", productIcon.PoppingIn(from: 0).Hidden()).At(-1.2f, 1.3f).Scaled(0.42f));
        body.Attach(introAnimation).OnTrigger(Intro, new(0.9f, t => Rev(body, t)));

        // The inner node lowers everything by Ground, so heights below count from there: the
        // serving point at -0.3 ends up 0.6 under the truck's own origin.
        return new Node("", new Node("Ground",
            new SpriteNode(TruckPortrait.Shadow(isLong: false)).Sorted(Layer.Ground, 1),
            characterInfluencer.Node.At(TrailerX + 0.1f, 1.1f).With(new LayerManagerInitial()),
            new Node("Truck", body).Grouped().With(new LayerManagerInitial()),
            trailer.Node.At(TrailerX, 0).With(new LayerManagerInitial()),
            slider.Node.At(0.95f, 2.7f).Sorted(Layer.Navigation),
            exhaust.At(-1.5f, 0.2f).Scaled(0.35f).Sorted(Layer.Foreground),
            productParticles.At(-0.6f, 1.4f).Sorted(Layer.Foreground),
            servingPoint.At(0.35f, -0.3f),
            coinSpawnPoint.At(-0.9f, 0.7f),
            coinCurveRefPoint.At(-1.7f, 3.2f),
            coinDestination.At(TrailerX, 0.75f)).At(0, Ground));
    }

    /// <summary>Rears up on its back wheels and drops.</summary>
    static void Rev(Node body, float t)
    {
        // The first 0.7 of the time tilts and lifts the body, the rest squashes it. At a full
        // landing of 1 it is 1.04 wide and 0.92 high.
        var (rearing, landing) = (Ease.Hump(Ease.Between(0, 0.7f, t)), Ease.Hump(Ease.Between(0.7f, 1, t)));
        body.At(0.25f * rearing, 0.2f * rearing).Rotated(10 * rearing).Scaled(1 + 0.04f * landing, 1 - 0.08f * landing);
    }

    IEnumerable<Wait> SliderProduce(float duration)
    {
        for (var start = Time.Now; Time.Now - start <= duration;)
        {
            // Taken from the clock and not from a count of steps, so late frames do not slow the
            // bar: 0.5 seconds into a serving of 2 fills a quarter.
            slider.SetCurrentFiller((float)(Time.Now - start) / duration);
            yield return Wait.Seconds(SliderStep);
        }

        // Empties the bar for the next customer, as the last step of the loop need not fall on the
        // end.
        slider.SetCurrentFiller(0);
    }

    IEnumerable<Wait> ServingAnimation(float duration, Action finished)
    {
        characterInTruck.SetEmotion(EmotionUtils.Emotion.happy);
        yield return Wait.Seconds(duration);

        characterInTruck.SetEmotion(EmotionUtils.Emotion.excited_atUser);
        productParticles.Play();
        // Runs beside this routine, so the trailer is updated without waiting for the coins to
        // land.
        Run(CoinToss.Curved(
            coinSpawnPoint, coinDestination, coinCurveRefPoint, amount: 5, delay: 0.018f, blurr: 0.9f, speed: 1.2f));
        trailer.SetAmount(currentAmount);
        // The share of a full trailer: takings of 30 out of 120 give 0.25.
        trailer.UpdateCapacityVisualization(currentAmount / totalAmount);
        // Comes last, because it moves the visit on to its next state, in which the customer
        // leaves with the food.
        finished();
    }
}
