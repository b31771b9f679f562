using Curbside.Game.Core.Sprites;
using Curbside.Game.Shell.Audio;
using Curbside.Game.Shell.World;

namespace Curbside.Game.Shell.Effects;

/// <summary>A coin, ticket, heart or other reward on its way to where it is received.</summary>
public sealed class FlyingCoinAnimation : FlyingAnimation
{
    const float CoinScale = 0.36f, RewardScale = 0.7f, StreamSeconds = 0.15f;

    public static readonly Signal OnCoinArrivedAtTop = new();

    protected override Signal ArrivedAtTop => OnCoinArrivedAtTop;

    /// <summary>A picture above the whole interface, ready to be sent off.</summary>
    public static FlyingCoinAnimation Spawn(Vector2 position, Sprite? sprite, float scale = RewardScale)
    {
        var flyer = GameObjectConnectLayer.Live.PanelBackgroundAnimations.Spawn(new FlyingCoinAnimation());
        flyer.Node.Position = position;
        flyer.SetSprite(sprite, scale);
        return flyer;
    }

    /// <summary>A small coin that stays in the market, behind its signs and the interface.</summary>
    public static FlyingCoinAnimation SpawnCoin(Vector2 position, Sprite? sprite = null, float scale = CoinScale)
    {
        var flyer = Spawn(position, sprite ?? ResourcesHelper.GetSpriteByName("icon_gold"), scale);
        flyer.Node.Sorted(Layer.Foreground, -1);
        return flyer;
    }

    /// <summary>
    /// A routine for the caller to run: one icon for each unit of a reward, flying to its counter one after another.
    /// </summary>
    public static IEnumerable<Wait> Stream(Sprite sprite, int amount, Vector2 start, Node counter, string? sound)
    {
        for (var i = 0; i < amount; i++)
        {
            if (sound is not null)
                AudioManager.Live.Play(sound);
            Spawn(start, sprite).StartFlyingLinearly(counter);
            yield return Wait.Seconds(StreamSeconds);
        }
    }

    /// <summary>The default speeds are those of a reward that flies to its counter.</summary>
    public void StartFlyingLinearly(Node destination, float baseSpeed = 2, float acceleration = 40, bool destroy = true) =>
        FlyStraight(destination, destroy, baseSpeed, acceleration);

    /// <param name="speed">The flight takes 1 / speed seconds.</param>
    public void StartFlyingCurve(Node destination, Node curveRefPoint, float speed, bool destroy = true, bool explode = false) =>
        FlyCurve(destination, curveRefPoint, destroy, explode, speed);
}
