using Curbside.Game.Shell.Hud;
using Curbside.Game.Shell.Tapping;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Booths.Trucks;

/// <summary>
/// The button under a station. It sells by hand, shrinks to a strip of progress while a manager works, and wakes one who
/// sleeps. It is never mirrored: under a mirrored parent, mirror it back.
/// </summary>
public sealed class ProduceButtonUI(Action? onSell, Action? onWake = null) : ClickableObject
{
    const float Width = 200, Height = 84;

    /// <summary>How tall, in the world, is the area that takes taps.</summary>
    public const float TapHeight = Height / 100 + 0.3f;

    Look look;
    Node button = null!, strip = null!;
    Image face = null!, filler = null!, alarm = null!;
    Label title = null!;
    Bar bar = null!;

    public enum Look { None, Sell, Running, Wake }

    public Look CurrentLook => look;
    public float CurrentFill { get; private set; }
    public Color fillerColor { get; init; } = Theme.Green;

    /// <summary>Where the strip is, from the middle of the button.</summary>
    public Vector2 StripOffset { get; init; } = new(-0.4f, -0.65f);

    /// <summary>Only the strip, on the node itself: the load of somebody who carries coins.</summary>
    public static ProduceButtonUI LoadBar(Color? color = null)
    {
        var loadBar = new ProduceButtonUI(null) { StripOffset = Vector2.Zero, fillerColor = color ?? Theme.Gold };
        loadBar.UpdateUIAccordingToManaged(managed: true, automationRunning: true);
        return loadBar;
    }

    public override void OnClick() => (look == Look.Wake ? onWake : onSell)?.Invoke();

    public void SetCurrentFiller(float currentRelativeFill) => CurrentFill = currentRelativeFill;

    /// <summary>Holds until the look changes.</summary>
    public void SetTitle(string text) => title.Text = text;

    public void UpdateUIAccordingToManaged(bool managed, bool automationRunning)
    {
        var wanted = !managed ? Look.Sell : automationRunning ? Look.Running : Look.Wake;
        if (wanted == look)
            return;

        _ = Node; // A button that is set up before it is placed has no parts yet.
        Show(wanted);
    }

    protected override Node Build()
    {
        face = new Image(null,
            filler = Kit.Panel(Color.White.WithAlpha(0.45f)).Covering(new Insets(6, 6, 6, 16)),
            Kit.Row(alarm = Kit.Icon("icon_alarm", 50).Rocking(12, 0.4f), title = Kit.Outlined(size: TextSize.Large)).Spaced(6))
            .Padded(new Insets(16, 4, 16, 14)).Sized(Width, Height);
        bar = Kit.Bar(fillerColor).AtLeast(0).Sized(170, 48);

        // Its tap area gives way with it: hidden, it takes no clicks where only the market is seen.
        button = new Node("Button", Squashing(face.InWorld()), TapArea(Width / 100 + 0.3f, TapHeight)).GivingWayToHud(face);
        strip = new Node("Strip", bar.InWorld().Scaled(0.52f)).At(StripOffset);
        Show(Look.Sell);
        return new Node("", button, strip) { BeforeDraw = () => filler.Fill = bar.Value = Maths.Clamp01(CurrentFill) };
    }

    void Show(Look wanted)
    {
        look = wanted;
        notActive = strip.Active = look == Look.Running;
        button.Active = !notActive;
        alarm.Active = look == Look.Wake;
        face.Width = look == Look.Wake ? Width + 70 : Width;
        face.Sprite = Kit.Sprite(look == Look.Wake ? "kit_button_gold" : "kit_button_green");

        var term = look == Look.Wake ? ScriptLocalization.Buttons.Wake : ScriptLocalization.Buttons.Sell;
        title.Bind(term.ToLower);
    }
}
