/*
 * Builds the tile's skeleton and offers the small steps with which the Init overloads dress it.
 * The column holds header, stage and price in that order, and the Add methods insert by position,
 * so they depend on it. They add new parts on each call and remove none, so filling a tile twice
 * would pile them up.
 */
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Store.Shop;

public sealed partial class ShopPrefabUI
{
    /// <summary>
    /// BarRoom is the height a progress bar adds: its own 38 and the row spacing of 6 fit into the
    /// 60, making the tile 448 high.
    /// </summary>
    const float Height = 388, BarRoom = 60;

    static readonly Color GemColor = new(1, 0.553f, 0), GoldColor = new(1, 0.75f, 0), StarColor = new(0.61f, 0.17f, 0.65f);
    static readonly Color BoostColor = new(0, 0.2072134f, 0.6886792f), BoostOfferColor = Color.Hex(0xfaec61);
    static readonly Color SmallColor = new(0.36f, 0.62f, 0.97f), MediumColor = new(0.34f, 0.66f, 0.19f);
    static readonly Color LargeColor = new(0.93f, 0.33f, 0.30f), WaitingColor = new(0.6037736f, 0.6037736f, 0.6037736f);

    readonly Image backgroundColor = Kit.Card(Theme.Grey), center = Kit.Picture();
    readonly Image optionalSun = Kit.Shine(250, Color.White.WithAlpha(0.55f));
    readonly Label headerText = Kit.Outlined().Wrapping();
    readonly Widget stage = new();
    readonly PricePlate price = new();
    readonly Stack rows = Kit.Column().Spaced(6);

    public Button mainOnClick => (Button)Node;

    protected override Node Build() => Kit.Tappable(null, backgroundColor.Holding(rows.Holding(
        headerText.Tall(66),
        stage.Growing().Holding(optionalSun, Kit.Picture("fx_glow").Covering().Faded(0.6f), center.Covering(4)),
        price))).Tall(Height);

    void Show(string header, Sprite? picture, Color color) =>
        (headerText.Text, center.Sprite, backgroundColor.Color) = (header, picture, color);

    void ShowAmount(string amount, Sprite picture, Color color)
    {
        Show(amount, picture, color);
        headerText.Style = headerText.Style with { Size = (float)TextSize.Large };
    }

    void AddRibbon(Caption text, Color color) => backgroundColor.Add(Kit.Badge(text, color).Pinned(Anchor.Top, y: 2).Rotated(3));

    void AddCornerLabel(Caption text, Color color) => stage.Add(Kit.Badge(text, color).Docked(Anchor.BottomRight));

    /// <summary>Puts the whole pack on the stage, with the single token in front of it.</summary>
    void AddPackBehind(string sprite)
    {
        // Expects center to be the last child of the stage, so it must run before a corner label
        // is added.
        stage.Insert(stage.Children.Count - 1, Kit.Picture(sprite).Covering(4));
        center.Sized(70).Docked(Anchor.BottomRight);
    }

    void AddProgress(float fraction, string text)
    {
        // The bar stops at full while the text keeps the true count: 12 of 10 fills it and still
        // reads "12/10".
        var bar = Kit.Bar().Tall(38);
        (bar.Value, bar.Label.Text) = (Math.Min(1, fraction), text);
        // The last row is the price, so the bar lands between stage and price.
        rows.Insert(rows.Children.Count - 1, bar);
        mainOnClick.Height = Height + BarRoom;
    }

    /// <summary>
    /// Only covers the tile; the caller has to disable the button as well.
    /// </summary>
    void AddCover(Caption reason) => backgroundColor.Add(
        Kit.Panel(Theme.Dusk.WithAlpha(0.92f),
            Kit.Column(Kit.Icon("icon_lock", 90), Kit.Outlined(reason, TextSize.Small).Wrapping())).Covering(4));
}
