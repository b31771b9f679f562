using Curbside.Game.Core.Sprites;

namespace Curbside.Game.Shell.ViewKit;

/// <summary>The parts that every view is built from. This file: layout, surfaces and pictures.</summary>
public static partial class Kit
{
    public static Sprite Sprite(string name) => ResourcesHelper.GetSpriteByName(name);

    public static Sprite Sprite(Currency currency) => Sprite(currency switch
    {
        Currency.Coins => "icon_gold",
        Currency.Gems => "gem",
        Currency.StarTokens => "star_coin",
        Currency.TicketsA => "ticket_icon",
        _ => "ticket_icon_b",
    });

    public static Stack Row(params IEnumerable<Node?> children) => new(isRow: true, children) { Spacing = Theme.Gap };

    public static Stack Column(params IEnumerable<Node?> children) => new(isRow: false, children) { Spacing = Theme.Gap };

    public static Grid Grid(int columns, params IEnumerable<Node?> children) =>
        new(columns, children) { Spacing = new(Theme.Gap) };

    /// <summary>Pushes its neighbours apart.</summary>
    public static Widget Spacer() => new Widget().Growing();

    /// <summary>Scrolls up and down. It has no height of its own: give it one, or let it grow.</summary>
    public static ScrollList List(Widget content) => new(content, isHorizontal: false);

    /// <summary>Scrolls sideways.</summary>
    public static ScrollList Strip(Widget content) => new(content, isHorizontal: true);

    /// <summary>A soft patch of colour behind content.</summary>
    public static Image Panel(Color color, params IEnumerable<Node?> content) =>
        Surface("kit_fill", color, content).Padded(Theme.Gap);

    /// <inheritdoc cref="Panel(Color, IEnumerable{Node})"/>
    public static Image Panel(params IEnumerable<Node?> content) => Panel(Theme.Sand, content);

    /// <summary>An outlined patch of colour that stands in front.</summary>
    public static Image Card(Color color, params IEnumerable<Node?> content) => Surface("kit_card", color, content).Padded(16);

    /// <summary>A strip with round ends, as behind the title bar's counters.</summary>
    public static Image Pill(Color color, params IEnumerable<Node?> content) => Surface("kit_pill", color, content).Padded(24, 6);

    /// <summary>A small outlined tag; pin it to the corner of what it marks.</summary>
    public static Badge Badge(Caption caption = default, Color? color = null) => new(caption, color ?? Theme.Red);

    public static Image Disc(Color color, params IEnumerable<Node?> content) => Surface("kit_disc", color, content);

    /// <summary>A plain rectangle of colour.</summary>
    public static Image Fill(Color color, params IEnumerable<Node?> content) =>
        new(Assets.Library.White, content) { Color = color, PreservesAspect = false };

    /// <summary>A picture that fits the room it is given; the sprite can be set later.</summary>
    public static Image Picture(string? sprite = null) => new(sprite is null ? null : Sprite(sprite));

    public static Image Icon(string? sprite, float size = 64) => Picture(sprite).Sized(size);

    /// <summary>Slowly turning rays, to put behind a reward: before it among the children.</summary>
    public static Image Shine(float size, Color? color = null) =>
        Picture("fx_rays").Tinted(color ?? Theme.Gold).Sized(size).Pinned(Anchor.Center).Spinning(14);

    /// <summary>The picture of a feature that is not open yet, with a padlock on it.</summary>
    public static Image LockedFeature(string icon) =>
        Panel(Theme.Sky, Icon(icon, 220), Icon("icon_lock", 120).Pinned(Anchor.Center, 100, -56).Rocking(7, 1.4f));

    /// <summary>A line of a table of figures: what it is, how much, and what the next step adds.</summary>
    public static Figure Figure(Caption name, string? icon = null) => new(name, icon);

    public static PriceTag Price(Currency currency, TextSize size = TextSize.Large) => new(currency, size);

    public static Bar Bar(Color? color = null) => new(color ?? Theme.Gold);

    static Image Surface(string sprite, Color color, IEnumerable<Node?> content) => new(Sprite(sprite), content) { Color = color };
}
