/*
 * Builds the rating window's two panels and keeps the widgets that the window's logic changes
 * later. Both panels sit in one frame, and ShowState decides which is active. A tapped star passes
 * its rating to FirstFiveRankClick, which calls LightStars before it acts on the rating.
 */
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Services.Rating;

public sealed partial class WindowRateReview
{
    /// <summary>
    /// Star fills this while Build runs, with rating 1 at index 0 and rating 5 at index 4.
    /// </summary>
    readonly Image[] stars = new Image[TopRating];
    /// <summary>
    /// These are null until Build has run, so ShowState and the opening sequence depend on it.
    /// </summary>
    Widget rateUsPanel = null!, feedbackPanel = null!;
    Label goldEarnedText = null!;

    protected override WindowFrame Build() => Kit.Window(ScriptLocalization.Windows.ReviewTitle,
        rateUsPanel = Kit.Column(
            Kit.Panel(Theme.Sky, Kit.Row(
                new Widget(Kit.Shine(340), Kit.Icon("coins_3", 250)).Sized(320, 280),
                Kit.Column(
                    Kit.Text(ScriptLocalization.Windows.ReviewEarned),
                    goldEarnedText = Kit.Outlined(size: TextSize.Huge).Tinted(Theme.Gold)).Spaced(0).Growing())).Clipping(),
            Kit.Heading(ScriptLocalization.Windows.ReviewLike),
            Kit.Panel(Kit.Row(Enumerable.Range(1, TopRating).Select(Star))),
            Kit.Text(ScriptLocalization.Windows.ReviewSecond),
            Kit.Button(ScriptLocalization.Buttons.RateUsButton, PositiveYesClick, icon: "icon_thumb_up"),
            Kit.Row(
                Kit.Button(ScriptLocalization.Buttons.MissOut, PositiveNoClick, Tone.Cream).Wide(0).Growing(),
                Kit.Button(ScriptLocalization.Buttons.Later, LaterClick, Tone.Cream).Wide(0).Growing())),
        feedbackPanel = Kit.Column(
            Kit.Panel(Theme.Sky, Kit.Row(
                Kit.Icon("icon_bug", 130).Rotated(12),
                Kit.Icon("icon_mail", 230).Rocking(5, seconds: 2),
                Kit.Icon("icon_idea", 130).Rotated(-12)).Spaced(50)).Tall(300),
            Kit.Text(ScriptLocalization.Windows.ReviewSad),
            Kit.Button(ScriptLocalization.Settings.ButtonReachOut, ContactClick, Tone.Blue, "icon_mail")));

    Node Star(int rating) =>
        Kit.Tappable(() => FirstFiveRankClick(rating), stars[rating - 1] = Kit.Icon("icon_star_empty", 140))
            .Named($"Star {rating}");

    /// <summary>
    /// A count of 3 fills indices 0 to 2 and empties 3 and 4. Setting the empty ones matters after
    /// four stars, which leave the panel up for a lower second choice.
    /// </summary>
    void LightStars(int count)
    {
        for (var i = 0; i < stars.Length; i++)
            stars[i].Sprite = Kit.Sprite(i < count ? "icon_star_full" : "icon_star_empty");
    }
}
