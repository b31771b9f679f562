/*
 * Checks how characters move: routes with a fixed duration, interrupted walks, customers who leave
 * and influencers who stroll. Movement advances with the game's clock, so each test starts a walk,
 * waits and compares the world position with where an even pace must have brought the person.
 * Arrival callbacks, facing and motion are checked along with it.
 */
using Curbside.Game.Booths.Customers;
using Curbside.Game.Characters.Rig;
using Curbside.Game.Characters.Walking;
using Curbside.Game.Shell.Utilities;
using static Curbside.Game.Characters.Rig.EmotionUtils;

namespace Curbside.Game.Tests.Characters.Walking;

public sealed class WalkingTests : IDisposable
{
    readonly TestGame game = TestGame.Empty();
    readonly CharacterHandler person = new();

    public WalkingTests()
    {
        game.Show(new Node("", person).At(0.3f, 0.7f)); // Routes are points of the world, wherever the parent is.
        person.Node.Position = default;
    }

    CharacterControl Walker => person.characterControl;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_route_takes_its_time_at_an_even_pace_facing_each_leg()
    {
        var arrivals = 0;
        // The legs are 3 and 1 units long, 4 in all, so 4 seconds make 1 unit a second: (-2, 0)
        // after 2 s, halfway up the second leg after 3.5 s, and there after 4. The last argument
        // is the direction to face on arrival.
        Walker.StartMovingTo([default, new(-3, 0), new(-3, 1)], 4, () => arrivals++, Direction_h.left);

        game.Wait(2);
        AssertAt(-2, 0);
        Assert.Equal((Direction_h.left, Motion.Run), (Walker.Facing, person.character.Motion));

        game.Wait(1.5);
        Assert.Equal((Direction_h.right, 0), (Walker.Facing, arrivals));

        game.Wait(0.6);
        AssertAt(-3, 1);
        Assert.Equal((Direction_h.left, Motion.Idle, 1), (Walker.Facing, person.character.Motion, arrivals));
    }

    [Fact]
    public void A_walk_that_is_replaced_or_stopped_never_arrives()
    {
        Walker.StartMovingTo(new Vector2(5, 0), 1, () => Assert.Fail("Replaced."));
        Walker.StartMovingTo(new Vector2(2, 0), 2, () => Assert.Fail("Stopped."), Direction_h.left);
        // One second of a walk of 2 units in 2 s ends at (1, 0), and the further wait shows that
        // the person stays there.
        game.Wait(1);
        Walker.StopMoving();
        game.Wait(2);

        AssertAt(1, 0);
        // Stopping early still applies the final direction, although the walk itself went to the
        // right.
        Assert.Equal((Direction_h.left, Motion.Idle), (Walker.Facing, person.character.Motion));
    }

    [Fact]
    public void Walking_allocates_nothing()
    {
        Walker.StartMovingTo(new Vector2(50, 0), 60, () => { });
        // The first steps may still allocate while things are set up, so they are left out of the
        // measurement.
        game.Step(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
            game.Stage.Step();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_served_customer_steps_towards_home_and_leaves_in_front_of_the_queue_with_the_dish()
    {
        person.Node.Position = new(2, 1);
        person.SetLayer(100);
        person.SetCharacterWaiting(Direction_h.left);
        // Moves along the x axis only, from (2, 1) to (1, 1) in half a second.
        person.MoveSingleAxis(1, 0, 0.5f);
        game.Wait(0.6);
        AssertAt(1, 1);

        person.StartWalkingBack(productID: 11);
        game.WaitUntil(() => person.Node.Position.Y < 0.52f);
        AssertAt(2, 0.5f);
        // The customer's layer of 100 is raised by 10 to be drawn over those who still queue.
        Assert.Equal((110, Emotion.excited), (person.Node.Order, person.currentEmotion));
        Assert.NotNull(person.character.ItemInHand);

        game.WaitUntil(() => !Walker.running, 4);
        AssertAt(6.5f, 0.5f);
    }

    [Fact]
    public void An_influencer_strolls_until_stopped_and_then_ends_up_at_home()
    {
        var pool = new CustomersPool();
        game.Show(pool.Node);
        var home = game.Show(new Node().At(1, 1));
        var influencer = person.Node.Attach(new InfluencerCharacterUI(person, home));
        influencer.Init(game.Show(new Node().At(4, 3)), game.Show(new Node().At(2, 3)));
        influencer.Init(Direction_h.left);

        influencer.SetRandomAnimation();
        game.Wait(1.1);
        // The stroll runs between x = 2 and x = 4 at y = 3. The exact place is random, so the
        // check takes the middle and a little over half the distance.
        AssertAt(3, 3, within: 1.05f);
        Assert.Equal(Direction_h.left, Walker.Facing);
        Assert.True(person.currentEmotion is Emotion.megafon or Emotion.welcomeCustomers);

        game.Wait(15.2);
        Assert.True(Walker.running);

        influencer.StopAnimations();
        game.Wait(40);
        AssertAt(1, 1);
        // Back at home the influencer stays visible and is not handed to the pool as a spare
        // customer.
        Assert.Equal((true, 0), (person.Node.ActiveInTree, pool.SpareCustomers));
    }

    void AssertAt(float x, float y, float within = 0.06f) =>
        Assert.True(Vector2.Distance(new(x, y), person.Node.Position) < within, $"At {person.Node.Position}, not at ({x}, {y}).");
}
