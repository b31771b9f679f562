/*
 * Shows the parts of the view kit together in one window, next to a shot of the language window.
 * ShowEveryPart builds the window straight from Kit, puts its parts into differing states and
 * shows it on a modal canvas. The callbacks do nothing, so the page stays as it was built.
 */
using Curbside.Game.Shell.Settings;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Playtest.Touring;

static class KitShots
{
    public static IEnumerable<Shot> All =>
    [
        new("Kit", ShowEveryPart),
        new("WindowChangeLanguage", _ => WindowChangeLanguage.Live.Open()),
    ];

    static void ShowEveryPart(TestGame game)
    {
        // The three tabs share this group. One is on, one carries a badge and one is not
        // interactable, so the row shows each state side by side.
        var tabs = new ToggleGroup();
        // Values and texts are set by hand and are not tied together: the bar is filled to 0.55
        // with a preview to 0.8, while its label reads 42 / 50. The gem price is shown as
        // unaffordable and the coin price as affordable, to have both looks on the page.
        var window = Kit.Window("Burger Truck",
            Kit.Row(Kit.Tab(tabs, "Shop", Nothing, "icon_shop").Also(tab => tab.IsOn = true),
                Kit.Tab(tabs, "Cards", Nothing, "icon_cards").Holding(Kit.Badge("2").Pinned(Anchor.TopRight, -10, -8)),
                Kit.Tab(tabs, "Outfits", Nothing, "icon_shirt").Also(tab => tab.Interactable = false)),
            Kit.Panel(Theme.Sky, Kit.Row(
                new Widget(Kit.Shine(300), Kit.Icon("burger_1", 200)).Sized(300, 260),
                Kit.Column(
                    Kit.Heading("Level 42", TextSize.Title).Aligned(Align.Start),
                    Kit.Bar().Also(bar => (bar.Value, bar.Preview, bar.Label.Text) = (0.55f, 0.8f, "42 / 50")),
                    Kit.Note("Next boost at level 50").Aligned(Align.Start)).Growing())),
            Kit.Figure("Coins per second", "icon_gold").Also(figure => (figure.Amount.Text, figure.Gain.Text) = ("1.01 k", "+24")),
            Kit.Text("Prose wraps when it is long, and shrinks when its box is too small for it."),
            Kit.Row(Kit.Switch(_ => { }), Kit.Switch(_ => { }).Also(toggle => toggle.IsOn = true),
                Kit.Slider(_ => { }).Also(slider => slider.Value = 0.4f).Growing(), Kit.InfoButton(Nothing),
                Kit.IconButton("icon_gear", Nothing)),
            Kit.Row(new[] { Theme.Grey, Theme.Blue, Theme.Purple }.Select(color => Kit.Card(color, Kit.Column(
                Kit.Panel(Theme.Pale(color), Kit.Icon("gem", 110)), Kit.Outlined("Card", TextSize.Small)).Spaced(6)).Growing())),
            Kit.Row(Kit.Button(ScriptLocalization.Buttons.Later, Nothing, Tone.Cream).Growing(),
                Kit.Button(ScriptLocalization.Buttons.Free, Nothing, Tone.Purple, "icon_video").Growing(),
                Kit.PriceButton(Currency.Gems, Nothing).Also(button => button.SetPrice(250, affordable: false)).Growing()),
            Kit.Row(Kit.Button(ScriptLocalization.Buttons.Max, Nothing, Tone.Blue).Wide(240),
                Kit.PriceButton(Currency.Coins, Nothing, "Level up").Also(button => button.SetPrice(18_200, affordable: true))
                    .Growing()));
        // No window class opens this one, so its panel is switched on and its close button given a
        // listener here, before the canvas is shown.
        window.Panel.Active = true;
        window.CloseButton!.AddListener(Nothing);
        game.Show(new Canvas(Layer.Modal, window));
    }

    static void Nothing() { }
}
