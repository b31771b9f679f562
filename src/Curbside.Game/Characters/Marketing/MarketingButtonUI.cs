using Curbside.Game.Rewards.Boosts;
using Curbside.Game.Shell.Effects;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Characters.Marketing;

/// <summary>
/// The way into the marketing window from the side of the market, with the station's level. The window says when it shows.
/// </summary>
public sealed class MarketingButtonUI : Singleton<MarketingButtonUI>
{
    readonly SideIcon entry = new("icon_marketing", Tone.Blue, () => WindowMarketingUI.Live.Open());
    readonly ShakeAnimation shake = new();
    bool shown = true, crowded; // Shown until the window first finds the stall still closed.

    public Badge newIcon { get; } = Kit.Badge(ScriptLocalization.Buttons.New).Hidden();

    /// <summary>Whether the button and its level are shown, where the side of the market has room for it.</summary>
    public bool Shown
    {
        get => shown;
        set
        {
            if (value == shown)
                return;

            shown = value;
            Refresh();
            BoostNotificationUI.instance?.UpdateUI(); // The side icons make room for it, or close up again.
        }
    }

    /// <summary>
    /// Whether the button steps aside because the side icons have no room left for it. The stall opens the window all
    /// the same.
    /// </summary>
    public bool Crowded
    {
        get => crowded;
        set
        {
            crowded = value;
            Refresh();
        }
    }

    public void SetLevel(int level) => entry.SetText($"L {level}");

    /// <summary>The badge and a shake, for a button that has only just come.</summary>
    public void Announce()
    {
        newIcon.Active = true;
        shake.TriggerAnimation();
    }

    protected override Node Build()
    {
        entry.Button.Holding(newIcon.Pinned(Anchor.TopRight, -6, -8).Rotated(-8)).With(shake);
        Refresh();
        return entry.Node;
    }

    void Refresh() => entry.Node.Active = shown && !crowded;
}
