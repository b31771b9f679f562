/*
 * Shows the airship of an old world with its crew, the purse and the income per second, and
 * launches the supply packages. Build lays out the nodes; Enabled sets the currency icon, draws
 * once and then redraws through UpdateUI on each level-up and coin tick. OldWorldUI calls
 * SendPackage once per booth. The numbers come from the current world in OldWorldLogicHandler, so
 * nothing is cached here.
 */
using Curbside.Game.Booths.Supply;
using Curbside.Game.Characters.Looks;
using Curbside.Game.Characters.Rig;
using Curbside.Game.Core.Tables;
using Curbside.Game.Shell.Tapping;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Worlds.OldWorld.Windows;
using static Curbside.Game.Characters.Looks.CharactersSpriteCatalog;
using static Curbside.Game.Worlds.OldWorld.OldWorldLogicHandler;

namespace Curbside.Game.Worlds.OldWorld.Scene;

/// <summary>The airship with a crew member for each station. It drops the supplies, and a tap opens its window.</summary>
public sealed class OldWorldAirshipUI : ClickableObject
{
    const float Scale = 0.85f;

    /// <summary>
    /// The index is the seat: the four stand at x = -1.2, -0.4, 0.4 and 1.2, centred on the ship. A
    /// fifth would stand at 2 and upset the balance unless the offset in Build changes too.
    /// </summary>
    static readonly CharacterOutfitModel[] Crew =
        [SupplyBalloonInfluencerOutfit, marketingCharacterOutfit, coinCollectCharacterOutfit, boothRepresentative];

    readonly SpriteNode mainSprite = new();
    readonly PriceTag currentCurrency = Kit.Price(Currency.Coins, TextSize.Small);
    readonly Label idleCash = Kit.Outlined(size: TextSize.Tiny);

    public override void OnClick() => WindowAirship.Live.Open();

    public void SendPackage(Vector2 destination, bool isRejected)
    {
        // The package hangs on the shared panel, so it is no child of the airship. It starts from
        // the airship's outer node, which stays still while the inner ship bobs.
        var package = OldWorldUI.Live.flyingObjectsPanel.Spawn(new PackageUI());
        package.Init(CurrentOldWorldModel.SupplyLevel);
        package.Node.Position = Node.Position;
        package.StartFlyingTo(destination, isRejected, destroyOnArrival: true);
    }

    protected override Node Build() => new Node("",
        Squashing(new Node("Ship", [
            .. Crew.Select((look, seat) => Dressed(look).At(seat * 0.8f - 1.2f, 0.1f)),
            mainSprite,
            Kit.Row(currentCurrency, idleCash).InWorld().At(0, -0.16f),
        ]).Scaled(Scale).Bobbing(0.12f, seconds: 4)),
        TapArea(Rect.Between(new(-2.1f, -0.6f), new(2.1f, 3.1f)))).Sorted(Layer.Foreground, 1).Grouped();

    protected override void Enabled()
    {
        currentCurrency.Icon.Sprite = CurrencyCatalog.GetCurrencyForWorld(CurrentOldWorldID);
        UpdateUI();
        Listen(OnLevelUp, UpdateUI);
        Listen(OnCoinTick, UpdateUI);
    }

    static Node Dressed(CharacterOutfitModel look)
    {
        var member = new CharacterHandler();
        member.SetCharacterOutfit(look);
        return member;
    }

    void UpdateUI()
    {
        // The ship's look follows minUpgradeLevel, whereas the packages follow the supply level.
        mainSprite.Sprite = AirshipCatalog.GetAirshipSprite(CurrentOldWorldModel.minUpgradeLevel);
        currentCurrency.Set(CurrentOldWorldModel.CurrentCurrency);
        idleCash.Text = $"{NumberFormat.Default(CurrentProductivity)} / s";
    }
}
