using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Coins.Collector;

/// <summary>The picture of the collector's stand: the stall, its boxes and the coins on them.</summary>
public sealed class CoinStand : Node
{
    /// <summary>The fill rate from which each heap of coins shows.</summary>
    static readonly double[] HeapThresholds = [0.1, 0.25, 0.33, 0.45, 0.55, 0.65, 0.75, 0.9];

    readonly SpriteNode stall = new(), stallBackground = new();
    readonly SpriteNode[] boxes = [new SpriteNode().At(-1.44f, -0.06f), new SpriteNode().At(1.44f, -0.06f)];
    readonly SpriteNode[] fillSprites =
        [.. HeapThresholds.Select((_, heap) => new SpriteNode(Kit.Sprite($"stand_coins_{heap + 1}")))];

    /// <param name="keeper">Who is drawn behind the counter.</param>
    public CoinStand(Node? keeper = null) => this.Holding([stallBackground, keeper, stall, .. fillSprites, .. boxes]);

    public void ShowLevel(int level)
    {
        stall.Sprite = CoinCollectCatalog.GetStationSprite(level);
        stallBackground.Sprite = CoinCollectCatalog.GetStationBackgroundSprite(level);
        foreach (var box in boxes)
            box.Sprite = CoinCollectCatalog.GetBoxSprite(level);
    }

    public void SetFillVisualization(double fillRate)
    {
        for (var i = 0; i < fillSprites.Length; i++)
            fillSprites[i].Active = fillRate >= HeapThresholds[i];
    }
}
