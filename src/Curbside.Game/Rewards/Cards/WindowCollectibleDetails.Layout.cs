/*
 * Builds the window's widget tree and holds the parts of it that change in fields. Build assigns
 * the button, the locked panel, the next-level row and the hint arrow, so it has to run before
 * Redraw, which writes to them. On each redraw ShowRarity turns one rarity color into the color
 * scheme of the whole window. After an upgrade Celebrate fires the icon's swell and the sparkles
 * that Build has attached.
 */
using Curbside.Game.Core.Tables;
using Curbside.Game.Shell.Counters;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Rewards.Cards;

public sealed partial class WindowCollectibleDetails
{
    static readonly Color LockedLevel = new(0.6078f, 0.6078f, 0.6078f), IdleArrow = new(0.4f, 0.4f, 0.4f);

    readonly Label title = Kit.Title(), rarity = Kit.Heading(size: TextSize.Normal), description = Kit.Text();
    readonly Label boostFactorTitle = Kit.Outlined(), nextLevelValue = Kit.Outlined(size: TextSize.Large);
    readonly RisingNumbers boostFactorDisplay = new(Kit.Outlined(size: TextSize.Huge));
    readonly Image background = Kit.Card(Theme.Grey), stage = Kit.Panel(), factorPanel = Kit.Panel(), icon = Kit.Picture();
    readonly Image cardsIcon = Kit.Icon(null, 104), upgradeArrow = Kit.Icon("upgradeArrow_1", 92);
    readonly Badge level = Kit.Badge();
    readonly Bar slider = Kit.Bar().Also(bar => bar.Label.Style = bar.Label.Style with { Size = (float)TextSize.Normal });
    readonly TagsPanelUI hashTagsPanel = new();
    readonly Animator arrowJumpAnimator = new() { OnlyWhenDrawn = true }, cheer = new() { OnlyWhenDrawn = true };
    readonly ParticleEmitter sparkles = new(Kit.Sprite("fx_sparkle"), new()
    {
        Burst = 28,
        Speed = (300, 1100),
        Size = (40, 90),
        Drag = 3,
        Colors = [Color.White, Theme.Gold],
    });

    /// <summary>
    /// Null until Build runs; Redraw uses them without a check.
    /// </summary>
    PriceButton unlockButton = null!;
    Widget nextLevel = null!, lockedPanel = null!, tutorialArrow = null!;

    protected override WindowFrame Build()
    {
        // ShowProgress switches this loop through the bool "jump", so the name must be the same in
        // both places.
        arrowJumpAnimator.While("jump", Clip.Loop(0.6f, t => upgradeArrow.LocalPosition = new(0, 18 * Ease.Hump(t))));
        // The icon swells by 0.22 times the hump, over 0.4 seconds, each time that Celebrate sets
        // this trigger.
        cheer.OnTrigger("upgraded", new(0.4f, t => icon.LocalScale = new(1 + 0.22f * Ease.Hump(t))));
        stage.Sized(400, 460).Holding(
            new Widget(Kit.Shine(640, Color.White)).Covering().Clipping(),
            icon.Covering(new Insets(36, 30, 36, 50)).With(cheer),
            level.Padded(24, 0).Pinned(Anchor.Bottom, y: 14).Scaled(1.4f),
            sparkles);
        factorPanel.Growing().Holding(Kit.Column(
            boostFactorTitle,
            boostFactorDisplay,
            nextLevel = Kit.Row(Kit.Icon("upgradeArrow_1", 52), nextLevelValue).Spaced(8)).Spaced(0));

        // The upgrade button and the locked panel are both built here; ShowProgress then makes
        // just one of them active, according to isLocked.
        return Kit.Window(title,
            background.Padded(new Insets(22, 22, 22, 30)).Holding(Kit.Row(
                stage,
                Kit.Column(Kit.Pill(Theme.Plum, rarity).Tall(68), factorPanel, hashTagsPanel).Spaced(14).Growing())),
            description.Padded(10, 8).AtLeast(height: 120),
            Kit.Panel(Kit.Row(cardsIcon, slider.Tall(64).Growing(), upgradeArrow.With(arrowJumpAnimator))).Padded(20, 10),
            unlockButton = Kit.PriceButton(Currency.StarTokens, UpgradeClick, ScriptLocalization.Buttons.Upgrade)
                .Holding(tutorialArrow = Kit.HintArrow().At(-300, -20)),
            lockedPanel = Kit.Button(ScriptLocalization.Shop.CollectDNotFound, Close, Tone.Cream, "icon_lock"));
    }

    /// <summary>The same hue, with 0.15 more saturation and 0.15 less value.</summary>
    static Color Darker(Color color)
    {
        var (max, min) = (MathF.Max(color.R, MathF.Max(color.G, color.B)), MathF.Min(color.R, MathF.Min(color.G, color.B)));
        // For channels 0.9, 0.6 and 0.3, value is 0.75 and saturation is 0.667 + 0.15 = 0.817. The
        // result is about 0.75, 0.44 and 0.14.
        var (value, saturation) = (max - 0.15f, MathF.Min(1, (max - min) / max + 0.15f));
        return new(Channel(color.R), Channel(color.G), Channel(color.B));

        // The fraction is 0 for the strongest channel and 1 for the weakest. Each channel keeps
        // its relative place between them, which is what preserves the hue. It takes a color whose
        // channels differ.
        float Channel(float channel) => value * (1 - saturation * (max - channel) / (max - min));
    }

    void ShowRarity(Rarity.Enum shown)
    {
        // The card's background takes the color as it is, the picture's stage a pale form and the
        // factor panel a darker one.
        var color = Rarity.GetColorByRarity(shown);
        (background.Color, stage.Color, factorPanel.Color) = (color, Theme.Pale(color), Darker(color));
        (rarity.Text, rarity.Color) = (Rarity.GetNameStringForRarityLong(shown), color);
        cardsIcon.Sprite = Rarity.GetCardsIconByRariy(shown);
    }

    void Celebrate()
    {
        cheer.SetTrigger("upgraded");
        sparkles.Play();
    }
}
