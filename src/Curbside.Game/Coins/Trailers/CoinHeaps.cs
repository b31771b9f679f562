namespace Curbside.Game.Coins.Trailers;

public static class CoinHeaps
{
    const float CoinSize = 0.42f;

    static readonly Vector2[] Places = [new(0, 0), new(-0.3f, 0), new(0.3f, 0), new(0, 0.26f)];

    /// <summary>Turns four heaps of gold into a little pile of another currency, whose foot is at a point.</summary>
    public static void UseCurrency(IEnumerable<SpriteNode> heaps, Sprite coin, Vector2 foot)
    {
        foreach (var (heap, place) in heaps.Zip(Places))
            (heap.Sprite, heap.Width, heap.Height, heap.LocalPosition) = (coin, CoinSize, CoinSize, foot + place);
    }
}
