using Curbside.Game.Core.Sprites;
using Curbside.Game.Core.Tables;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.Viewing;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Worlds.Moving;

namespace Curbside.Game.Shell.Map;

/// <summary>Over the map: the next world and how far off it is. A tap finds its island, which may be an ocean away.</summary>
public sealed class NextGroundlBannerUI : Singleton<NextGroundlBannerUI>
{
    const float RisePerFrame = 0.03f;

    Widget banner = null!;
    Image emblem = null!;
    Label groundName = null!, hint = null!;
    Bar heartsSlider = null!;

    protected override bool DestroysCopies => true;

    /// <summary>Where the banner stands on the screen while it is shown.</summary>
    public Rect? ScreenArea => banner.ActiveInTree ? banner.ScreenBounds : null;

    public static bool CheckIfNextLevelExists()
    {
        if (!NextWorld.Exists)
            Log.Warning($"Worlds Config for level {NextWorld.ID} doesn't exist");
        return NextWorld.Exists;
    }

    /// <summary>Shows the banner as things stand, or hides it in the last world.</summary>
    public void CheckIfActivate()
    {
        banner.Active = CheckIfNextLevelExists();
        if (!banner.Active)
            return;

        var world = GameConstants.WorldsConfig[NextWorld.ID];
        (emblem.Sprite, groundName.Text) = (ResourcesHelper.GetSpriteFromSheet(world.levelIcon), world.name);
        hint.Bind(() => NextWorld.IsGoalMet ? ScriptLocalization.Windows.MapNextReady : ScriptLocalization.Windows.MapNextLock);
        heartsSlider.Label.Text = NextWorld.ProgressText;
        StopRoutines();
        Run(SetSliderValue(NextWorld.Progress));
    }

    protected override Node Build() => new Widget(banner = Kit.Tappable(ShowIsland,
        Kit.Card(Theme.Cream,
            Kit.Column(
                Kit.Row(
                    groundName = Kit.Heading().Aligned(Align.Start).Growing(),
                    Kit.Note(ScriptLocalization.Windows.MapNextWorld)),
                heartsSlider = Kit.Bar(Theme.Green),
                hint = Kit.Text(size: TextSize.Small).Aligned(Align.Start)).Spaced(6),
            emblem = Kit.Icon(null, 230).Pinned(Anchor.Left, 64)).Padded(new Insets(200, 14, 32, 20))));

    static void ShowIsland() => ViewHandler.Live.FocusMapTo(MapUI.Live.Islands[NextWorld.ID].position, smooth: true);

    IEnumerable<Wait> SetSliderValue(float currentSliderValue)
    {
        for (heartsSlider.Value = 0; heartsSlider.Value < currentSliderValue;)
        {
            yield return Wait.NextFrame;
            heartsSlider.Value = MathF.Min(currentSliderValue, heartsSlider.Value + RisePerFrame);
        }
    }
}
