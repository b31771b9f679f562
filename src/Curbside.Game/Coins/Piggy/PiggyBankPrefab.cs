/*
 * Draws the piggy bank from an amount given to it and keeps no money itself. SetAmount is the
 * centre: it updates the number, the clinking coins and the fill rate, from which the visible
 * piles and later the number of flying icons follow. A tap only asks OutfitBoostHandler to empty
 * the bank; ReleaseCoins then plays the pay-out and sets the display to zero. Visibility belongs
 * to the content node, which Init and the outfit signal switch.
 */
using Curbside.Game.Characters.Outfits;
using Curbside.Game.Coins.Bank;
using Curbside.Game.Coins.Collector;
using Curbside.Game.Shell.Counters;
using Curbside.Game.Shell.Effects;
using Curbside.Game.Shell.Tapping;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.World;
using Curbside.Game.Store.Shop;

namespace Curbside.Game.Coins.Piggy;

/// <summary>Shows the coins that outfits have set aside, and pays them out on a tap. It is hidden until one can.</summary>
public sealed class PiggyBankPrefab : ClickableObject
{
    const int LoadsWhenFull = 6, IconsWhenFull = 8, Piles = 6;

    static readonly ParticleStyle Clinks = new()
    {
        Burst = 3,
        Lifetime = (0.45f, 0.6f),
        Speed = (1.8f, 2.6f),
        Direction = (65, 115),
        Size = (0.2f, 0.26f),
        Gravity = 7,
    };

    readonly Node[] coins = [.. Enumerable.Range(1, Piles).Select(pile => new SpriteNode(Kit.Sprite($"piggy_coins_{pile}")))];
    readonly RisingNumbers currentAmountDisplay = new(Kit.Outlined(size: TextSize.Normal).Sized(240, 52), inWorld: true);
    readonly ParticleEmitter coinParticles = new ParticleEmitter(Kit.Sprite(Currency.Coins), Clinks).At(-0.12f, 1);
    Node contentContainer = null!;
    /// <summary>
    /// No real amount is -1, so the first SetAmount gets past the equality check even with 0 and
    /// draws the empty bank.
    /// </summary>
    double currentAmount = -1;

    /// <summary>The fill last shown, which the pay-out's icons follow.</summary>
    float fillRate;

    public bool isActive => contentContainer.Active;

    public int PilesShown => coins.Count(pile => pile.Active);

    public void Init(double amount, bool isActive)
    {
        // Set first, because SetAmount reads the isActive property to decide whether coins may
        // clink.
        contentContainer.Active = isActive;
        SetAmount(amount, animated: false);
    }

    public void SetAmount(double amount, bool animated)
    {
        if (amount == currentAmount)
            return;

        if (amount != 0 && amount > currentAmount && isActive)
            coinParticles.Play();
        currentAmountDisplay.SetAmount(amount, animated, show_zero: false);
        currentAmount = amount;
        SetCoinFiller(fillRate = GetRelFillRate(amount));
    }

    /// <summary>Sends the coins, which have been paid already, to the title bar.</summary>
    public void ReleaseCoins()
    {
        // Half full gives 4 icons. A fill of 0.05 rounds down to 0, so any positive amount is
        // raised to one icon.
        var icons = Math.Max((int)(fillRate * IconsWhenFull), currentAmount > 0 ? 1 : 0);
        var counter = GameObjectConnectLayer.Live.StatsPanelGoldIcon;
        Run(FlyingCoinAnimation.Stream(Kit.Sprite(Currency.Coins), icons, coinParticles.Position, counter, "UplevelMajor"));
        // Must come last, since it resets both the fill rate and the amount that the icon count is
        // taken from.
        SetAmount(0, animated: true);
    }

    public override void OnClick() => OutfitBoostHandler.EmptyPiggy();

    protected override Node Build() => new("", contentContainer = new Node("Content",
        Squashing([new SpriteNode(Kit.Sprite("piggy_bank")), .. coins]),
        coinParticles,
        currentAmountDisplay.Label.InWorld().At(0, -0.4f).Sorted(Layer.Navigation),
        TapArea(Rect.Between(new(-0.8f, -0.2f), new(0.8f, 1.25f))).Sorted(Layer.Foreground)));

    protected override void Enabled() => Listen(WindowShopUI.OnOutfitUnlockedEvent, ListenToOutfit);

    static float GetRelFillRate(double amount)
    {
        var load = Math.Max(BankStationHandler.Live.CarryCapacity, CoinCollectHandler.Live.TotalCoinCapacity);
        // Measured against six loads of the stronger station: with loads of 100 and 80, an amount
        // of 300 gives 300 / 600 = 0.5, and 600 or more gives 1.
        return amount > 0 ? (float)Math.Min(amount / (LoadsWhenFull * load), 1) : 0;
    }

    void ListenToOutfit() => contentContainer.Active = OutfitBoostHandler.CanShowPiggyBank;

    void SetCoinFiller(float relFillRate)
    {
        // The comparison includes the computed index, so the smallest positive fill shows one
        // pile, 0.5 shows four (0 to 3) and 1 shows all six. Zero needs its own test, or the first
        // pile would stay.
        for (var i = 0; i < coins.Length; i++)
            coins[i].Active = relFillRate > 0 && i <= (int)(relFillRate * coins.Length);
    }
}
