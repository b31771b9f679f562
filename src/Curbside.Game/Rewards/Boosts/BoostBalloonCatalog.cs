/*
 * Looks up by world ID where the boost balloon rests, how large it is, what lies under it and how
 * it floats while idle. Each public method reads one part of the entry that Of finds, and an ID
 * without an entry gets Nowhere instead of an exception. BoostBalloonPrefab takes the scale and
 * base from here when it moors, and the floating animation whenever its state changes.
 */
namespace Curbside.Game.Rewards.Boosts;

/// <summary>Where the boost balloon rests in each world, and on what.</summary>
public static class BoostBalloonCatalog
{
    /// <summary>
    /// The fallback has full scale, no base sprite and floating animation 0.
    /// </summary>
    static readonly Berth Nowhere = new(Vector2.Zero, 1);

    /// <summary>
    /// An entry gives position, scale, then optionally a base sprite and a floating animation.
    /// World 3 rests at (0.91, 3.11) at scale 0.8 on a boat with animation 3, which the balloon
    /// plays as Drifting; 1 is Bobbing. Entries without a base leave the animation at 0.
    /// </summary>
    static readonly Dictionary<int, Berth> Berths = new()
    {
        [1] = new(new(1.62f, 4.57f), 0.85f),
        [2] = new(new(1.5f, 2.8f), 0.8f),
        [3] = new(new(0.91f, 3.11f), 0.8f, "BoostBalloonBase_boat_3", 3),
        [4] = new(new(1.49f, 2.75f), 0.8f),
        [5] = new(new(0.96f, 4.58f), 0.8f, "BoostBalloonBase_boat_3", 3),
        [6] = new(new(1.09f, 0.8f), 0.8f, "BoostBalloonBase_boat_2", 3),
        [7] = new(new(1.09f, 0.8f), 0.8f, "BoostBalloonBase_boat_1", 1),
        [8] = new(new(2.1f, 3.46f), 0.8f),
        [9] = new(new(0.12f, 0.72f), 0.6f),
        [10] = new(new(1.36f, 2), 0.8f, "BoostBalloonBase_boat_1", 1),
        [11] = new(new(1.28f, 1.91f), 0.9f, "BoostBalloonBase_boat_2", 1),
        [12] = new(new(1.65f, 2.82f), 0.9f),
        [13] = new(new(0.63f, 0.982f), 0.9f),
        [14] = new(new(1.87f, 0.62f), 0.9f),
        [15] = new(new(0.724f, 1.144f), 0.7f, "BoostBalloonBase_boat_1", 1),
        [16] = new(new(1.14f, 1.14f), 0.9f),
        [17] = new(new(1.407f, 1.866f), 0.9f),
        [18] = new(new(1.728f, 1.873f), 0.9f),
        [19] = new(new(1.873f, 1.332f), 0.9f, "BoostBalloonBase_boat_2", 1),
        [20] = new(new(0.9f, 2.73f), 0.9f, "BoostBalloonBase_boat_2", 1),
        [21] = new(new(1.68f, 2.28f), 0.8f, "BoostBalloonBase_base_2", 1),
        [22] = new(new(1.678f, 3.66f), 0.9f, "BoostBalloonBase_boat_1", 1),
        [23] = new(new(1.18f, 0.31f), 0.9f),
        [24] = new(new(1.73f, 0.83f), 0.9f, "BoostBalloonBase_boat_1", 1),
        [25] = new(new(0.138f, 1.695f), 0.9f),
        [26] = new(new(-0.05f, 1.38f), 0.9f),
        [27] = new(new(0.95f, 0.78f), 0.8f, "BoostBalloonBase_boat_1", 3),
        [28] = new(new(1.24f, -0.1f), 0.8f),
        [29] = new(new(0.81f, 0.61f), 0.8f),
        [30] = new(new(0.26f, -0.14f), 0.8f),
        [1100] = new(new(0.96f, 4.58f), 1),
    };

    public static Vector2 GetInitBalloonPosition(int worldID) => Of(worldID).Position;

    /// <summary>
    /// Only the resting scale differs between worlds; the other two are fixed at 1.
    /// </summary>
    public static (float Base, float Idle, float Flying) GetBalloonScales(int worldID) => (Of(worldID).Scale, 1, 1);

    /// <summary>The sprite of the boat or floe under the balloon; null where it stands on the ground.</summary>
    public static string? GetBalloonBase(int worldID) => Of(worldID).Base;

    /// <summary>
    /// A result of 0 matches neither of the balloon's floating clips, so it stays still on its
    /// base.
    /// </summary>
    public static int GetIdleFloatingAnimation(int worldID) => Of(worldID).FloatingAnimation;

    static Berth Of(int worldID) => Berths.GetValueOrDefault(worldID, Nowhere);

    sealed record Berth(Vector2 Position, float Scale, string? Base = null, int FloatingAnimation = 0);
}
