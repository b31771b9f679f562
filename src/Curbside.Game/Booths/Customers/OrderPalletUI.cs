/*
 * Draws a supply pallet whose boxes, amount and signs follow the stock that callers report.
 * UpdateCapacityVisualization takes the relative fill for the boxes and the absolute one for the
 * number. Everything visible hangs under contentContainer, which CheckGameMode switches as a
 * whole, while the landing points stay outside it and remain usable when the content is hidden.
 */
using Curbside.Game.Booths.Supply;
using Curbside.Game.Quests.Tutorial;
using Curbside.Game.Shell.Counters;
using Curbside.Game.Shell.Stations;
using Curbside.Game.Shell.Utilities;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Booths.Customers;

/// <summary>A pallet of supply packages, stacked three by three.</summary>
public sealed class OrderPalletUI : Component
{
    const float BoxSize = 0.4f, PalletTop = 0.21f;

    /// <summary>The fill above which each box shows; the ninth shows from <see cref="Full"/> on.</summary>
    static readonly double[] BoxSteps = [0.0005, 0.1, 0.2, 0.3, 0.4, 0.5, 0.6, 0.75];

    const double Full = 0.87;

    /// <summary>
    /// One box more than BoxSteps has entries, 8 + 1 = 9, because the last one follows Full
    /// instead. Another step would add another box and start a fourth row.
    /// </summary>
    readonly SpriteNode[] boxes = [.. Enumerable.Range(0, BoxSteps.Length + 1).Select(Box)];
    readonly RisingNumbers amountText = new(Kit.Outlined(size: TextSize.Small), inWorld: true);
    readonly Node landingPoint = new Node().At(0, 0.7f), explosionPoint = new Node().At(0, 1.8f);
    readonly Node boostParticles = Sparkle.Glow(width: 1.4f, height: 1.4f).At(0, 0.7f).Hidden();
    readonly Node attentionInfoPopUp = Kit.Icon("icon_exclamation").PoppingIn().InWorld().At(0, 1.9f).Hidden();
    readonly Node amountPanel = new Node().At(0, -0.3f), contentContainer = new("Content");

    public Direction_h currentDirection { get; private set; } = Direction_h.right;
    public bool popUpHandlerRunning => attentionInfoPopUp.Active;
    /// <summary>Also outside the supply mode, as in an old world.</summary>
    public bool IsAlwaysShown { get; init; }

    /// <summary>
    /// Counts the boxes' own switches, so the number is the same while CheckGameMode hides the
    /// content around them.
    /// </summary>
    public int BoxesShown => boxes.Count(box => box.Active);

    public Vector2 GetLandingPoints(bool isRejected) => (isRejected ? explosionPoint : landingPoint).Position;

    public (Vector2 Explosion, Vector2 Landing) GetLandingPoints() => (explosionPoint.Position, landingPoint.Position);

    public Node GetLandPoint() => landingPoint;

    public void BoostanimationActive(bool active) => boostParticles.Active = active;

    public void CheckGameMode() => contentContainer.Active = IsAlwaysShown || TutorialManager.SupplyTurnedOn;

    public void UpdateCapacityVisualization(double relFillAmount, double absFillAmount)
    {
        // Below 0.01 the panel is hidden and the text keeps its old number, which is written anew
        // before it shows again.
        amountPanel.Active = absFillAmount >= 0.01;
        if (amountPanel.Active)
            amountText.SetAmount(absFillAmount, show_zero: false);

        // A fill of 0.35 passes 0.0005, 0.1, 0.2 and 0.3, so four boxes show. At 0.8 all eight
        // steps are passed, but the ninth box still waits for 0.87.
        for (var i = 0; i < boxes.Length; i++)
            boxes[i].Active = i < BoxSteps.Length ? relFillAmount > BoxSteps[i] : relFillAmount >= Full;
    }

    /// <summary>Keeps the amount readable beside a truck that faces this way.</summary>
    public void SetDirection(Direction_h direction)
    {
        currentDirection = direction;
        // With none the panel keeps its last scale, although currentDirection has already changed.
        if (direction != Direction_h.none)
            amountPanel.Scaled(direction == Direction_h.left ? -1 : 1, 1);
    }

    public void UpdatePacketsUI()
    {
        // Without a supply handler the boxes look as they do at level 1.
        var packet = PacketsCatalog.GetFlatPacketsSprite(SupplyHandler.instance?.data.Level ?? 1);
        foreach (var box in boxes)
            box.Sprite = packet;
    }

    /// <summary>
    /// Does nothing until it is run as a routine. The icon's own switch serves as the running flag,
    /// so popUpHandlerRunning is true for these two seconds.
    /// </summary>
    public IEnumerable<Wait> PopUpHandler()
    {
        attentionInfoPopUp.Active = true;
        yield return Wait.Seconds(2);
        attentionInfoPopUp.Active = false;
    }

    protected override Node Build() => new("",
        contentContainer.Holding(boostParticles, new SpriteNode(Kit.Sprite("supply_pallet"))).Holding(boxes)
            .Holding(amountPanel.Holding(amountText.Label.InWorld()).Hidden(), attentionInfoPopUp),
        landingPoint, explosionPoint);

    /// <summary>
    /// The remainder picks the column and the whole-number division the row, starting with row 0.
    /// Index 4 gives column 0 and row 1, so x = 0 and y = 0.21 + 1.5 * 0.4 * 0.88 = 0.738. Boxes
    /// are a little larger than their spacing, 0.46 by 0.42 against 0.4 by 0.352, so neighbours
    /// overlap.
    /// </summary>
    static SpriteNode Box(int index) =>
        new SpriteNode(Kit.Sprite("flat_cupboard_packet_1")) { Width = BoxSize * 1.15f, Height = BoxSize * 1.05f }
        .At((index % 3 - 1) * BoxSize, PalletTop + (index / 3 + 0.5f) * BoxSize * 0.88f).Hidden();
}
