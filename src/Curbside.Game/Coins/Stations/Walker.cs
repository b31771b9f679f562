using Curbside.Game.Booths.Customers;
using Curbside.Game.Characters.Rig;
using Curbside.Game.Characters.Walking;
using Curbside.Game.Shell.Counters;
using Curbside.Game.Shell.Hud;
using Curbside.Game.Shell.Tapping;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Coins.Stations;

/// <summary>Somebody who carries coins for a station: a tap sends him off, and a gauge over his head shows his load.</summary>
public abstract class Walker : ClickableObject
{
    protected const float CoinSpeed = 1.2f;

    readonly RisingNumbers amountText = new(Kit.Outlined(size: TextSize.Small), inWorld: true);
    readonly Bar amountSlider = Kit.Bar().Sized(120, 26);
    readonly Node gauge = new Node("Load").Hidden();

    public CharacterHandler cHandler { get; } = new();
    public CharacterControl cControl => cHandler.characterControl;

    /// <summary>Where coins land on him, and leave him.</summary>
    protected Node CoinPoint { get; } = new();

    /// <summary>What they fly over.</summary>
    protected Node CoinArc { get; } = new Node().At(0.4f, 3);

    protected Collider Body => field ??= TapArea(new Rect(-0.7f, -0.2f, 1.5f, 1.9f));

    protected override Node Build()
    {
        // On a plate as the trailers' amounts are, so that one that he passes behind reads as in front of his.
        var load = Kit.Pill(Theme.Dusk.WithAlpha(0.82f), amountText.Label).Padded(12, 2);
        cControl.AddNotFlippingPanel(gauge.Holding(
            amountSlider.InWorld().At(0, 1.72f),
            load.InWorld().GivingWayToHud(load).At(0, 2.08f)));
        return cHandler.Node.Holding(Body, CoinPoint, CoinArc).With(new LayerManagerContinuous());
    }

    /// <summary>Less than a coin is not shown.</summary>
    protected void ShowLoad(double load, double capacity)
    {
        gauge.Active = load >= 1;
        amountSlider.Value = (float)(load / capacity);
        amountText.SetAmount(load, animated: gauge.Active);
    }
}
