using Curbside.Game.Shell.Stations;
using Curbside.Game.Shell.Tapping;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Store.Wallet;

namespace Curbside.Game.Coins.Stations;

/// <summary>The shadow of a manager who can be hired. It shimmers while the wallet covers the price.</summary>
public sealed class ManagerSilhouette(Action onClick, double price) : ClickableObject
{
    readonly Node unlockableParticles = Sparkle.Glow(width: 1.2f, height: 1.6f).At(0, 0.85f);
    readonly Node tutorialArrow =
        new SpriteNode(Kit.Sprite("tutorial_arrow")).Scaled(0.7f).Rotated(180).At(0, 2.3f).Bobbing(0.12f, 0.8f);

    /// <summary>Whether the tutorial's arrow stands over it.</summary>
    public bool ShowsArrow => tutorialArrow.ActiveInTree;

    public void Show(bool isOnOffer, bool withArrow)
    {
        (Node.Active, tutorialArrow.Active) = (isOnOffer, withArrow);
        unlockableParticles.Active = PurchasingPower.CanBuyWithCoins(price);
    }

    public override void OnClick() => onClick();

    protected override Node Build() => new Node("",
        unlockableParticles,
        Squashing(new SpriteNode(Kit.Sprite("manager_silhouette"))),
        TapArea(Rect.Between(new(-0.55f, 0.1f), new(0.55f, 1.7f))),
        tutorialArrow.Sorted(Layer.Navigation)).Hidden();
}
