/*
 * Puts a second tab beside the player's settings, with a world picker, a view width slider, the
 * shortcuts of DevActions and DevScreens, and buttons that wipe the game. WithDeveloperPage wraps
 * the player page and builds the developer page. UpdateDeveloperControls brings the sliders in
 * line with the game when the window opens, and from then on their handlers act at once.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Shell.Viewing;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Worlds.Moving;

namespace Curbside.Game.Shell.Settings;

// The page that only --dev builds. No player reads it, so it is not translated.
public sealed partial class WindowSettings
{
    const float PageHeight = 1300, NarrowestView = 6, WidestView = 24;

    /// <summary>
    /// These stay null when the developer page is not built, so code that can run without it has to
    /// test for that first.
    /// </summary>
    Switch? devFillToggle;
    Bar? enterLevelSlider, devZoomSlider;
    Label? enterLevelText;

    /// <summary>While this is on, trailers, safe and stand draw themselves full.</summary>
    public bool DevFillAllTrailers => devFillToggle is { IsOn: true };

    /// <summary>
    /// Rounds the slider to a whole world; a tie goes to the even number, so 2.5 gives 2 and 3.5
    /// gives 4. It needs the developer page to exist.
    /// </summary>
    int ChosenWorld => (int)MathF.Round(enterLevelSlider!.Value);

    Stack WithDeveloperPage(Widget playerPage)
    {
        // The group joins the two tabs, while Turn shows one page and hides the other. The start
        // state is set by hand to match: the Player tab is selected silently and the developer
        // page begins hidden.
        var tabs = new ToggleGroup();
        var player = Kit.List(playerPage).Tall(PageHeight);
        var developer = Kit.List(DeveloperPage()).Tall(PageHeight).Hidden();
        return Kit.Column(
            Kit.Grid(2,
                Kit.Tab(tabs, "Player", () => Turn(toDeveloper: false)).Also(tab => tab.SetSilently(true)),
                Kit.Tab(tabs, "Developer", () => Turn(toDeveloper: true))),
            player,
            developer);

        void Turn(bool toDeveloper) => (player.Active, developer.Active) = (!toDeveloper, toDeveloper);
    }

    /// <summary>
    /// The screen buttons run Close and then the screen's own action, in that order. The two
    /// buttons for a new game go through GameModeClick with the codes that ask for a reset.
    /// </summary>
    Stack DeveloperPage() => Kit.Column(
        Kit.Panel(Kit.Row(
            enterLevelSlider = Kit.Slider(_ => DevWorldSliderOnVChanged()).Growing()
                .Also(slider => (slider.Min, slider.Max) = (1, GameConstants.max_configuredWorldID)),
            enterLevelText = Kit.Heading().Wide(80),
            DevButton("Enter world", DevEnterWorldClick, Tone.Blue).Wide(260))),
        Kit.Panel(Kit.Row(
            Kit.Text("View width", TextSize.Small),
            devZoomSlider = Kit.Slider(DevZoomOnValueChanged).Growing()
                .Also(slider => (slider.Min, slider.Max) = (NarrowestView, WidestView)),
            Kit.Text("Full trailers", TextSize.Small),
            devFillToggle = Kit.Switch(_ => { }))),
        Kit.Grid(3, DevActions.All.Select(action => DevButton(action.Name, action.Run, Tone.Cream))),
        Kit.Heading("Open", TextSize.Normal),
        Kit.Grid(3, DevScreens.All.Select(screen => DevButton(screen.Name, Close + screen.Open, Tone.Blue))),
        Kit.Heading("Wipe the game", TextSize.Normal),
        Kit.Grid(3,
            DevButton("Reset", DevResetGameClick, Tone.Red),
            DevButton("New, with bank", () => GameModeClick(NewGameWithoutSupply), Tone.Red),
            DevButton("New, with supply", () => GameModeClick(NewGameWithSupply), Tone.Red))).Padded(new Insets(0, 0, 18, 0));

    static KitButton DevButton(string caption, Action onClick, Tone tone) => Kit.Button(tone, onClick,
        tone == Tone.Cream ? Kit.Heading(caption, TextSize.Tiny) : Kit.Outlined(caption, TextSize.Tiny))
        .Padded(14).AtLeast(height: 88);

    void UpdateDeveloperControls()
    {
        // One slider stands for the whole page, as DeveloperPage creates them together; past this
        // check the others are used without a test.
        if (enterLevelSlider is null)
            return;

        // Set silently, because the handler would write the slider's value back as the view width.
        // Without a reference object the slider is given 0.
        devZoomSlider!.SetSilently(PanAndZoom.Live.referenceObjectMobile?.Width ?? 0);
        enterLevelSlider.SetSilently(GameData.CurrentWorldID);
        // The silent change above does not call the handler, so the number beside the slider is
        // updated here.
        DevWorldSliderOnVChanged();
    }

    void DevWorldSliderOnVChanged() => enterLevelText!.Text = $"{ChosenWorld}";

    static void DevZoomOnValueChanged(float width) => PanAndZoom.Live.referenceObjectMobile?.Width = width;

    void DevEnterWorldClick()
    {
        Close();
        PrestigeHandler.Live.StartNewWorldProcess(ChosenWorld);
    }

    void DevResetGameClick()
    {
        Close();
        PrestigeHandler.Live.DevReset();
    }
}
