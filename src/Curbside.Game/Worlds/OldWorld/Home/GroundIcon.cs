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

    readonly Type type = (worldID - GameData.CurrentWorldID) switch
    {
        0 => Type.currentWorld,
        < 0 => Type.oldWorld,
        1 => Type.nextWorld,
        _ => Type.futureWorld,
    };
    readonly SpriteNode mark = new() { Width = 0.6f, Height = 0.6f };

    public enum Type
    {
        currentWorld = 0,
        oldWorld = 1,
        nextWorld = 2,
        futureWorld = 3,
    }

    string Name => GameConstants.WorldsConfig[worldID].name;
    bool HasGoal => GameConstants.worldQuestUnlockThreshold.ContainsKey(worldID);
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
            Show(PopupForType(), seconds: type == Type.oldWorld ? 4 : 2, PopupHeight);
        }
    }

    protected override Node Build()
    {
        var picture = type == Type.futureWorld ? "map_cloud_2"
            : GameConstants.WorldsConfig.ContainsKey(worldID) ? $"tile_level_{worldID}_icon"
            : "tile_final_icon";
        var icon = new SpriteNode(Kit.Sprite(picture));
        return new Node("",
            Squashing(icon.Scaled(Size / icon.Height * (type == Type.futureWorld ? 0.6f : 1)), mark.At(0.45f, -0.45f),
                type == Type.oldWorld ? Airship() : null),
            TapArea(1.2f, 1.2f));

        // The old world's own airship waits over it for a visit.
        static Node Airship() => new SpriteNode(
                AirshipCatalog.GetMiniAirshipSprite(OldWorldLogicHandler.CurrentOldWorldModel.minUpgradeLevel))
            .Scaled(0.42f).At(-0.62f, 0.5f).Bobbing(0.05f, seconds: 3);
    }

    protected override void Start() => Every(2, UpdateUI, firstAfter: 0);

    void UpdateUI() => mark.Sprite = type switch
    {
        Type.currentWorld => Kit.Sprite("icon_pin"),
        Type.oldWorld => Kit.Sprite("icon_check"),
        Type.nextWorld when HasGoal => Kit.Sprite(IsGoalMet ? "icon_exclamation" : "icon_lock"),
        _ => null,
    };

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

    void OnPopupClick()
    {
        AudioManager.Live.Play("Select");
        if (type == Type.oldWorld)
            WindowSettings.Live.CreateMail("old_worlds");
        else
            WindowHomeUI.Live.Close();
    }
}
