using Curbside.Game.Rewards.Cards;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using static Curbside.Game.Rewards.Boxes.BoxCatalog;

namespace Curbside.Game.Rewards.Boxes.Opening;

/// <summary>The overview at the end of a box, which deals every item as a card.</summary>
public sealed class OutroHandler : Component
{
    const float SlowDeal = 0.5f, QuickDeal = 0.2f, LookSeconds = 0.6f, LingerSeconds = 4, LargestScale = 1.35f;

    static readonly Vector2 Cell = new(CollectibleElement.Width + 34, CollectibleElement.Height + 34), Table = new(1020, 1340);

    readonly Grid cardsPanel = new(columns: 3) { CellSize = Cell, CentersRows = true };
    readonly Label hint = Kit.Outlined(ScriptLocalization.Box.LootTapContinue, TextSize.Large);
    readonly ParticleEmitter confetti = LootEffects.Confetti(60);
    Action? close;
    float waitTimer;
    bool closeIsActive;

    /// <param name="onDone">Runs at a tap after the last card, or when the player has not tapped for a while.</param>
    public void ShowCards(IReadOnlyList<LootItem> loot, Action onDone)
    {
        (close, waitTimer, closeIsActive, hint.Active, Node.Active) = (onDone, SlowDeal, false, false, true);
        Widget[] cards = [.. loot.Select(item => Tile(item).Widget.Hidden())];
        LayOut(cards);
        confetti.Play();
        Run(Deal(cards));
        After(cards.Length * SlowDeal + LingerSeconds, onDone);
    }

    public void OnClick()
    {
        waitTimer = QuickDeal;
        if (closeIsActive)
            close?.Invoke();
    }

    protected override Node Build() => new Widget(
        Kit.Shine(2100, Color.White.WithAlpha(0.3f)),
        Kit.Card(Theme.Orange, Kit.Outlined(ScriptLocalization.Box.LootYouGot, TextSize.Huge))
            .Padded(44, 10).Wide(760).Pinned(Anchor.Center, y: 700).PoppingIn(),
        cardsPanel.Pinned(Anchor.Center, y: -80),
        hint.Wide(900).Pinned(Anchor.Bottom, y: 120).Pulsing(),
        confetti.At(0, 300)).Covering().Hidden();

    static CollectibleElement Tile(LootItem item) => item switch
    {
        { card: { } card, IsNewCard: true } => new CollectibleElement().SetContent(card, introAnimation: true, newBadge: true),
        { card: { } card } => new CollectibleElement().SetContent(card, introAnimation: true, amountChanged: (int)item.amount),
        _ => new CollectibleElement().SetContent(item.lootType switch
        {
            LootTypes.Coins => CollectibleElement.Type.coins,
            LootTypes.Gems => CollectibleElement.Type.gems,
            _ => CollectibleElement.Type.upgrade_c,
        }, item.amount, introAnimation: true),
    };

    /// <summary>Gives each card its place beforehand, as large as their number allows.</summary>
    void LayOut(Widget[] cards)
    {
        var columns = cards.Length switch { <= 4 => 2, <= 9 => 3, _ => 4 };
        var size = Cell * new Vector2(columns, MathF.Max(1, MathF.Ceiling(cards.Length / (float)columns)));
        cardsPanel.DestroyChildren();
        cardsPanel.Columns = columns;
        cardsPanel.Wide(size.X).Scaled(MathF.Min(LargestScale, MathF.Min(Table.X / size.X, Table.Y / size.Y)))
            .Holding(cards.Select(card => new Widget(card)));
    }

    /// <summary>
    /// A tap closes the overview once its last card has been in full view for a moment, and it asks for one then: a player
    /// who taps on as through the items would else close it on a card that has only begun to pop in.
    /// </summary>
    IEnumerable<Wait> Deal(Widget[] cards)
    {
        foreach (var card in cards)
        {
            card.Active = true;
            yield return Wait.Seconds(card == cards[^1] ? CollectibleElement.IntroSeconds + LookSeconds : waitTimer);
        }

        closeIsActive = hint.Active = cards.Length > 0; // An empty box closes by itself.
    }
}
