using Curbside.Game.Shell.Effects;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.World;

namespace Curbside.Game.Coins.Trailers;

/// <summary>Handfuls of coins that fly about the market, for show. Each is a routine for the caller to run.</summary>
public static class CoinToss
{
    /// <param name="delay">Seconds from one coin to the next.</param>
    /// <param name="blurr">How far from <paramref name="from"/> a coin may start, up and to the right.</param>
    /// <param name="speed">A flight takes 1 / speed seconds.</param>
    public static IEnumerable<Wait> Curved(Node from, Node to, Node over, int amount, float delay, float blurr, float speed) =>
        Toss(amount, delay, () => FlyingCoinAnimation.SpawnCoin(Near(from, blurr)).StartFlyingCurve(to, over, speed));

    public static IEnumerable<Wait> ToWallet(Node from, int amount, float delay) => Toss(amount, delay, () =>
        FlyingCoinAnimation.Spawn(Near(from, 0.5f), Kit.Sprite(Currency.Coins), scale: 0.4f)
            .StartFlyingLinearly(GameObjectConnectLayer.Live.StatsPanelGoldIcon, baseSpeed: 20, acceleration: 20));

    static Vector2 Near(Node point, float blurr) => point.Position + new Vector2(Rng.Value, Rng.Value) * blurr;

    static IEnumerable<Wait> Toss(int amount, float delay, Action sendCoin)
    {
        for (var i = 0; i < amount; i++)
        {
            sendCoin();
            yield return Wait.Seconds(delay);
        }
    }
}
