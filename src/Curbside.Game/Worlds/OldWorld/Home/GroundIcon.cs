/*
 * Draws one world as a place on the map and answers taps on it. The world's distance from the
 * current one fixes its type at construction, and that type decides the mark, the decoration, the
 * currency plate and the popup. Build sets up the nodes, and two timers from Start then refresh
 * the coin amount and the mark. A tap opens the travel window for a next world whose quest goal is
 * met, and a popup otherwise.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Quests.Progress;
using Curbside.Game.Shell.Audio;
using Curbside.Game.Shell.Map;
using Curbside.Game.Shell.Settings;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.Viewing;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Worlds.Moving;

namespace Curbside.Game.Worlds.OldWorld.Home;

/// <summary>One world on the home window's map, marked by how it stands to the current one.</summary>
public sealed class GroundIcon(int worldID) : MapPlace
{
    const float Size = 1.25f, PopupHeight = 0.6f;

    /// <summary>
    /// With world 3 as the current one, world 2 gives -1 and is old, world 4 gives 1 and is next,
    /// and world 5 gives 2 and is a future one. It is worked out once, so after a move the map
    /// needs new icons.
    /// </summary>
    readonly Type type = (worldID - GameData.CurrentWorldID) switch
    {
        0 => Type.currentWorld,
        < 0 => Type.oldWorld,
        1 => Type.nextWorld,
        _ => Type.futureWorld,
    };
    readonly SpriteNode mark = new() { Width = 0.6f, Height = 0.6f };
    readonly Label currencyAmount = Kit.Outlined(size: TextSize.Small);

    public enum Type
    {
        currentWorld = 0,
        oldWorld = 1,
        nextWorld = 2,
        futureWorld = 3,
    }

    /// <summary>
    /// Throws for a world that WorldsConfig lacks. PopupForType reads it for the current world, an
    /// old one and a next one with a goal, but not for the rest.
    /// </summary>
    string Name => GameConstants.WorldsConfig[worldID].name;
    bool HasGoal => GameConstants.worldQuestUnlockThreshold.ContainsKey(worldID);
    /// <summary>
    /// HasGoal comes first because the indexer would throw for a world without a threshold.
    /// </summary>
    bool IsGoalMet => HasGoal && QuestHandler.NumCompletedQuests >= GameConstants.worldQuestUnlockThreshold[worldID];

    public override void OnClick()
    {
        ViewHandler.Live.FocusMapTo(position, smooth: true, ViewHandler.Speed.quick);
        OldWorldMapUI.Live.CloseAllPopups();
        AudioManager.Live.Play("Open");
        if (type == Type.nextWorld && IsGoalMet)
        {
            Log.Info("CONDITIONS FOR NEXT WORLD WINDOW MET");
            WindowActivateNewLevel.Live.Initialize(worldID);
        }
        else
        {
            // An old world's popup stays for four seconds, the others for two.
            Show(PopupForType(), seconds: type == Type.oldWorld ? 4 : 2, PopupHeight);
        }
    }

    protected override Node Build()
    {
        // A world without a config entry still gets a place on the map, with the final tile as its
        // picture.
        var picture = GameConstants.WorldsConfig.ContainsKey(worldID) ? $"tile_level_{worldID}_icon" : "tile_final_icon";
        var icon = new SpriteNode(Kit.Sprite(picture));
        // Dividing by the sprite's own height makes tiles of different resolution equally tall: a
        // sprite 2.5 high is scaled by 0.5 to reach 1.25.
        return new Node("",
            Squashing(icon.Scaled(Size / icon.Height), mark.At(0.45f, -0.45f),
                type == Type.futureWorld ? FutureVeil() : null,
                type == Type.oldWorld ? Airship() : null),
            CurrencyPlate()?.InWorld().At(0, -0.86f).Sorted(Layer.Navigation),
            TapArea(1.2f, 1.2f));

        // The old world's own airship waits over it for a visit.
        static Node Airship() => new SpriteNode(
                AirshipCatalog.GetMiniAirshipSprite(OldWorldLogicHandler.CurrentOldWorldModel.minUpgradeLevel))
            .Scaled(0.42f).At(-0.62f, 0.5f).Bobbing(0.05f, seconds: 3);

        // A world further on shows its ground through a haze, with a cloud drifting before it.
        static Node FutureVeil() => new Node("",
            new SpriteNode(Kit.Sprite("kit_disc"))
            {
                Width = Size * 0.98f,
                Height = Size * 0.98f,
                Color = Theme.Pale(Theme.Blue).WithAlpha(0.3f),
            },
            new SpriteNode(Kit.Sprite("map_cloud_2")).Scaled(0.32f).At(-0.42f, -0.46f).Bobbing(0.04f, seconds: 3.5f));
    }

    /// <summary>The current world shows its coins, an old world the currency that it earns; the others show none.</summary>
    Widget? CurrencyPlate()
    {
        var sprite = type switch
        {
            Type.currentWorld => Kit.Sprite(Currency.Coins),
            Type.oldWorld => CurrencyCatalog.GetCurrencyForWorld(worldID),
            _ => null,
        };
        // Without a sprite there is no plate, and Build skips its placement through the null
        // check.
        if (sprite is null)
            return null;

        // An old world's plate carries just the currency's icon, since its amount is never filled
        // in.
        currencyAmount.Active = type == Type.currentWorld;
        return Kit.Pill(Theme.Dusk, Kit.Row(new Image(sprite).Sized(44), currencyAmount).Spaced(6));
    }

    /// <summary>
    /// The mark has no sprite until the first UpdateUI, which is why that timer starts without a
    /// delay.
    /// </summary>
    protected override void Start()
    {
        Every(2, UpdateCurrencyAmounts, firstAfter: 0.05f);
        Every(2, UpdateUI, firstAfter: 0);
    }

    /// <summary>
    /// Brings the coins up to date as soon as the icon is shown again, without waiting up to two
    /// seconds for the timer.
    /// </summary>
    protected override void Enabled() => UpdateCurrencyAmounts();

    void UpdateCurrencyAmounts()
    {
        if (type == Type.currentWorld)
            currencyAmount.Text = NumberFormat.Default(GameData.Coins);
    }

    /// <summary>
    /// Assigning null clears the mark, as for a future world or a next world without a quest goal.
    /// </summary>
    void UpdateUI() => mark.Sprite = type switch
    {
        Type.currentWorld => Kit.Sprite("icon_pin"),
        Type.oldWorld => Kit.Sprite("icon_check"),
        Type.nextWorld when HasGoal => Kit.Sprite(IsGoalMet ? "icon_exclamation" : "icon_lock"),
        _ => null,
    };

    /// <summary>
    /// The arm for a next world with a goal must stay above the plain one, which would otherwise
    /// catch it and announce it as coming soon. An old world's mail button is left out when no mail
    /// can be sent.
    /// </summary>
    MapPopup PopupForType() => type switch
    {
        Type.currentWorld => new(
            MapPopup.Headline(Kit.Sprite(Currency.Coins), Name, NumberFormat.Default(GameData.Coins)),
            Kit.Button(ScriptLocalization.Buttons.Enter, OnPopupClick)),
        Type.oldWorld => new(
            MapPopup.Headline(CurrencyCatalog.GetCurrencyForWorld(worldID), Name, ScriptLocalization.Windows.MapCompletedWorld),
            Kit.Bar().Also(bar => bar.Value = OldWorldLogicHandler.StageUpBarFillPerWorld(worldID)),
            ContactMail.About("old_worlds") is { CanBeSent: true }
                ? Kit.Button(ScriptLocalization.Windows.HomeFeedback, OnPopupClick, Tone.Blue, "icon_mail")
                : null),
        Type.nextWorld when HasGoal => MapPopup.QuestGoal(Name),
        Type.nextWorld => MapPopup.Notice("icon_hourglass", ScriptLocalization.Windows.MapComingSoon),
        _ => MapPopup.Notice("icon_lock", ScriptLocalization.Windows.MapLockedContinent,
            ScriptLocalization.Windows.MapLockedIsland),
    };

    /// <summary>
    /// Only the popups of the current world and of old worlds have a button that leads here, so the
    /// else branch means the current world: closing the home window returns to its market.
    /// </summary>
    void OnPopupClick()
    {
        UpdateCurrencyAmounts();
        AudioManager.Live.Play("Select");
        if (type == Type.oldWorld)
            WindowSettings.Live.CreateMail("old_worlds");
        else
            WindowHomeUI.Live.Close();
    }
}
