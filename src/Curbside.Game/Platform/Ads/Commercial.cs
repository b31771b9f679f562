/*
 * Builds a small animated scene for one of four foods, chosen by number, and runs it on clips that
 * all start together. The truck drives in first, the dishes pop up one after another, then the
 * customers reach their places and the slogan appears. Build lays out the nodes with their clips,
 * while Enabled dresses the cook and the customers and schedules their change of mood. Both rely
 * on the same two arrival times, so movement and mood stay matched.
 */
using Curbside.Game.Characters.Looks;
using Curbside.Game.Characters.Rig;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using static Curbside.Game.Characters.Rig.EmotionUtils;

namespace Curbside.Game.Platform.Ads;

/// <summary>A five-second film: a truck rolls in, shows off its dishes, and the customers fall in love.</summary>
sealed class Commercial(int number) : Component
{
    // In world units from the middle of the lower edge, and in seconds.
    const float OffScreen = 6.5f, Road = 1.05f, Kerb = 0.25f;
    /// <summary>
    /// Dishes start popping at the first time, a quarter of a second apart, so the fourth starts at
    /// 1.95, before the customers arrive.
    /// </summary>
    const float TruckArrives = 1.2f, CustomersArrive = 2.4f;

    static readonly Spot[] Spots =
    [
        new("v2_truck_c_6", Theme.Orange, ScriptLocalization.Ads.SloganGrill, ["burger_1", "burger_4", "burger_3", "burger_5"]),
        new("v2_truck_b_6", Theme.Purple, ScriptLocalization.Ads.SloganIceCream, ["ice_1", "ice_4", "ice_2", "ice_5"]),
        new("v2_truck_f_6", Theme.Teal, ScriptLocalization.Ads.SloganPizza, ["pizza_1", "pizza_3", "pizza_2", "pizza_4"]),
        new("v2_truck_d_6", Theme.Blue, ScriptLocalization.Ads.SloganSushi, ["sushi_1", "sushi_4", "sushi_2", "sushi_5"]),
    ];

    /// <summary>
    /// Paired by index with the dishes of a spot, so it needs at least as many places as the
    /// longest list has dishes.
    /// </summary>
    static readonly Vector2[] DishPlaces = [new(-3.2f, 4.3f), new(-1.9f, 6.3f), new(1.7f, 6.3f), new(3.1f, 4.3f)];
    static readonly float[] CustomerPlaces = [-3.4f, 1.9f, 3.4f];

    /// <summary>
    /// Wraps round, so number 5 shows the second spot; the number must not be negative, as the
    /// remainder would then be no valid index.
    /// </summary>
    readonly Spot spot = Spots[number % Spots.Length];
    readonly CharacterHandler cook = new();
    readonly CharacterHandler[] customers = [.. CustomerPlaces.Select(_ => new CharacterHandler())];

    protected override Node Build() => Kit.Card(Theme.Plum, Kit.Fill(Theme.Pale(spot.Sky),
        Kit.Shine(1700, Theme.Cream),
        new Node("Set",
            Part("commercial_stage"),
            Truck(),
            new Node("Dishes", spot.Dishes.Select(Dish)),
            new Node("Customers", customers.Select(Customer))).InWidget(anchor: Anchor.Bottom).Covering(),
        Kit.Picture("commercial_bunting").Sized(890, 110).Docked(Anchor.Top),
        PoppingAt(CustomersArrive,
            Kit.Card(spot.Sky, Kit.Title(spot.Slogan)).Padded(30, 18).Wide(780).Pinned(Anchor.Top, y: -185)))
        .Tall(1020).Clipping()).Padded(16);

    protected override void Enabled()
    {
        cook.SetCharacterOutfit(CharactersSpriteCatalog.GetRandomTruckCharacter());
        foreach (var customer in customers)
        {
            customer.SetCharacterOutfit(CharactersSpriteCatalog.GetRandomCustomerOutfit());
            customer.character.SetMotion(Motion.Run, true);
            // Fires when the customer's clip ends, so the running stops as the movement does.
            After(CustomersArrive, () =>
            {
                customer.character.SetMotion(Motion.Run, false);
                // Lasts as long as the whole film, so starting at 2.4 seconds it outlives the end
                // at 5.
                customer.SetEmotion(Emotion.in_love, emojiTimer: LocalAdDialog.Seconds);
            });
        }
    }

    Node Truck()
    {
        // The cook is a child of the clipped node, so only what falls inside the hatch's rectangle
        // is drawn.
        var hatch = new Node("Hatch", cook.Node.At(-0.6f, 0.6f).Scaled(0.9f)) { Clip = new Rect(-1.47f, 1.01f, 1.74f, 0.99f) };
        var truck = new Node("Truck", Part("truck_shadow_short"), Part(spot.Truck), hatch).Scaled(1.15f);
        return truck.Playing(new Clip(TruckArrives,
            t => truck.LocalPosition = new(float.Lerp(-OffScreen - 2, 0.1f, Ease.Out(t)), Road)));
    }

    static Node Dish(string sprite, int index) => PoppingAt(TruckArrives + index * 0.25f,
        new Node(sprite, Part("fx_glow").Scaled(2.6f), Part(sprite).Scaled(1.35f).Rocking(7, 1.4f + index * 0.2f))
            .At(DishPlaces[index]));

    /// <summary>
    /// Enters from the side on which its place lies: place -3.4 starts at -9.9, and place 1.9
    /// starts at 8.4. The horizontal scale has the opposite sign to the side, which mirrors those
    /// who come from the right.
    /// </summary>
    static Node Customer(CharacterHandler customer, int index)
    {
        var (node, place) = (customer.Node, CustomerPlaces[index]);
        var side = MathF.Sign(place);
        return node.Scaled(-side * 1.35f, 1.35f).Playing(new Clip(CustomersArrive,
            t => node.LocalPosition = new(place + side * OffScreen * (1 - t), Kerb)));
    }

    /// <summary>
    /// The clip runs from the start of the film rather than after a delay, so that it governs the
    /// scale before the pop too. As t goes from 0 to 1, t * end is the time elapsed: for a pop at
    /// 1.2 the end is 1.55, and the growth falls in the last 0.35 seconds.
    /// </summary>
    static Node PoppingAt(float seconds, Node node)
    {
        const float PopSeconds = 0.35f;
        var end = seconds + PopSeconds;
        return node.Playing(new Clip(end, t => node.LocalScale = new(Ease.OutBack(Ease.Between(seconds, end, t * end)))));
    }

    static SpriteNode Part(string sprite) => new(Kit.Sprite(sprite));

    sealed record Spot(string Truck, Color Sky, Term Slogan, string[] Dishes);
}
