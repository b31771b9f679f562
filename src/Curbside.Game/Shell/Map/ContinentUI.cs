/*
 * Shows one continent of the map and answers taps on it. SetState decides which of the clouds,
 * padlock and tap area are active, and OnContinentClick then goes by the stored state: an
 * unlockable continent opens, others may show a short popup. Update shows the name only while the
 * map is seen from afar. Build has to run before SetState, as it creates the nodes that SetState
 * switches.
 */
using Curbside.Game.Core.Tables;
using Curbside.Game.Shell.Audio;
using Curbside.Game.Shell.ViewKit;
using static Curbside.Game.Shell.Map.MapUI.IslandGroupState;
using Terms = Curbside.Game.Shell.Text.ScriptLocalization.Windows;

namespace Curbside.Game.Shell.Map;

/// <summary>The shallows that five islands share, under clouds until the player gets there.</summary>
public sealed class ContinentUI(int continentID) : MapPlace
{
    const float PopupSeconds = 4, UnlockSeconds = 1.12f, TitleScale = 1.7f;

    static readonly Vector2 TitleHome = new(0, -3.5f);

    readonly Label title = Kit.Title();
    Node titlePanel = null!;
    CloudCover clouds = null!;
    MapPadlock padlock = null!;
    Collider clickArea = null!;

    public MapUI.IslandGroupState currentState { get; private set; }

    public void SetState(MapUI.IslandGroupState state)
    {
        currentState = state;
        if (state is current_continent or unlocked_continent or comming_soon)
            CloseAllPopups();
        // An empty or current continent takes no taps, which matches the states for which
        // PopupForState has no popup.
        clickArea.Active = state is not (empty or current_continent);
        clouds.Active = state is not (current_continent or unlocked_continent);
        // Clears an earlier parting, so that the clouds are whole if they show again. It also
        // means that a SetState during the parting cuts it short.
        clouds.Gather();
        padlock.Show(state is next_continent or unlockable_continent, canOpen: state is unlockable_continent);
    }

    public void UpdateName(string name) => title.Text = name;

    public override void OnClick() => OnContinentClick();

    public void OnContinentClick()
    {
        MapUI.ReportVisualUnlockContinent(continentID);
        AudioManager.Live.Play("Open");
        if (currentState is unlockable_continent)
            Unlock();
        else if (PopupForState() is { } popup)
            Show(popup, PopupSeconds, height: 1.2f);
    }

    protected override Node Build() => new($"continent_{continentID}",
        new SpriteNode(MapConfig.GetIslandGroupBackgroundSprite(continentID)).Sorted(Layer.Background, 1),
        clouds = new CloudCover(continentID, UnlockSeconds).Sorted(Layer.Foreground),
        padlock = new MapPadlock(Layer.Navigation, shineSize: 3.8f).Scaled(1.6f),
        titlePanel = title.InWorld().Scaled(TitleScale).At(TitleHome).Sorted(Layer.Navigation, 1).Hidden(),
        clickArea = TapArea(8.4f, 6.6f).Sorted(Layer.Background, 1));

    protected override void Update()
    {
        titlePanel.Active = IsSeenFromAfar;
        if (titlePanel.Active)
        {
            // Width of the drawn name in world units. The name is centred on its home, so its left
            // edge lies half of that to the left.
            var ink = title.PreferredWidth * TitleScale / Sprite.PixelsPerUnit;
            KeepOnScreen(titlePanel, TitleHome, -ink / 2, ink);
        }
    }

    /// <summary>
    /// The unlockable state needs no case here, because OnContinentClick sends it to Unlock first.
    /// </summary>
    MapPopup? PopupForState() => currentState switch
    {
        locked_continent => MapPopup.Notice("icon_lock", title.Text, Terms.MapLockedContinent),
        next_continent => MapPopup.QuestGoal(title.Text),
        unlocked_continent => MapPopup.Notice("icon_trophy", title.Text, Terms.MapCompletedWorld),
        comming_soon => MapPopup.Notice("icon_hourglass", Terms.MapComingSoon),
        _ => null,
    };

    void Unlock()
    {
        padlock.StartOpening();
        clouds.Part();
        MapUI.Live.CloseAllPopups();
        // Gets the same 1.12 seconds that the clouds take to part, as a new state would gather
        // them again.
        MapUI.Live.UpdateContent(UnlockSeconds);
    }
}
