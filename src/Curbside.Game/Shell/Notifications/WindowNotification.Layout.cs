/*
 * Lays out the notification window: a title, a decorated panel with an icon and an animated
 * speedometer, a text and a row of three buttons. Build stores the parts that vary in fields, for
 * the rest of the class to fill.
 */
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Shell.Notifications;

public sealed partial class WindowNotification
{
    /// <summary>
    /// These stay null until Build has run, so nothing may use them earlier.
    /// </summary>
    Label title_obj = null!, text_obj = null!;
    Image icon_obj = null!, speedometer_obj = null!;
    CaptionButton Button_obj = null!, Button_ad_obj = null!, ButtonMissOut = null!;

    protected override WindowFrame Build() => Kit.Window(title_obj = Kit.Title(),
        Kit.Panel(Theme.Sky,
            Kit.Shine(960, Theme.Cream),
            Kit.Picture("ad_balloon").Sized(108, 168).Pinned(Anchor.Center, -330, 70).Bobbing(12, 2.6f),
            Kit.Picture("notice_balloon").Sized(84, 131).Pinned(Anchor.Center, 335, -40).Bobbing(10, 2.1f),
            Kit.Column(
                icon_obj = Kit.Icon(null, 250).Pulsing(0.04f, 1.6f),
                speedometer_obj = Speedometer()).Spaced(0).Pinned(Anchor.Center))
            .Tall(420).Clipping(),
        text_obj = Kit.Text(),
        Kit.Row(
            ButtonMissOut = Kit.Button(ScriptLocalization.Buttons.MissOut, Close, Tone.Cream).Wide(320),
            Button_ad_obj = Kit.Button("", Accept, Tone.Purple, "icon_video").Growing(),
            Button_obj = Kit.Button("", Accept).Growing()));

    static Image Speedometer()
    {
        var needle = Kit.Icon("speedometer_needle", 280).Pinned(Anchor.Center, y: -70);
        // The needle starts each loop at 70 degrees, swings by 135 to -65 in the first 30% of the
        // 2.2 seconds, rests there, and returns to 70 in the last 15%, so the loop closes without
        // a jump in the swing. The wave term adds a tremble scaled by 3.
        needle.Playing(Clip.Loop(2.2f, t => needle.Rotation =
            70 - 135 * (Ease.Out(Ease.Between(0, 0.3f, t)) - Ease.InOut(Ease.Between(0.85f, 1, t))) + 3 * Ease.Wave(t * 14)));
        return Kit.Picture("speedometer").Sized(400, 260).Holding(needle);
    }
}
