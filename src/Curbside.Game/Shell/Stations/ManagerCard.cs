/*
 * Fills a station's manager slot on top of the shared card, swapping the flat picture for a
 * dressed character once the current world has outfits. Show first lets the base card set the
 * name, badges and colours, then overrides what differs for a dressed manager. The world is read
 * afresh at each Show and each tap, so both follow the same threshold.
 */
using Curbside.Game.Characters.Looks;
using Curbside.Game.Characters.Outfits;
using Curbside.Game.Characters.Rig;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.Windows;

namespace Curbside.Game.Shell.Stations;

/// <summary>A station's manager. From world 3 on they are shown in their outfit, and a tap leads to the wardrobe.</summary>
public sealed class ManagerCard : StationCard
{
    const int FirstWorldWithOutfits = 3;

    readonly CharacterCanvasPrefab character = new CharacterCanvasPrefab().Covering(new Insets(0, -8, 0, 0));
    readonly Image activeOutfitIcon = Kit.Icon(null, 56).Docked(Anchor.BottomLeft, 4, 4);
    readonly Image passiveOutfitIcon = Kit.Icon(null, 56).Docked(Anchor.BottomRight, -4, 4);

    /// <param name="openOutfits">Opens the wardrobe of the station's manager.</param>
    public ManagerCard(Action openOutfits)
        : base(ScriptLocalization.General.ManagerSg, "manager_silhouette", () => Tapped(openOutfits))
    {
        Stage.Insert(1, character);
        Stage.Holding(activeOutfitIcon, passiveOutfitIcon);
    }

    static bool HasOutfits => GameData.Main.CurrentWorldID >= FirstWorldWithOutfits;

    /// <param name="manager">Null while the station has none.</param>
    /// <param name="withBadges">Whether the level and the factor are shown.</param>
    public void Show(InfluencerModel? manager, string? outfitKey, bool withBadges = true)
    {
        // Must run first: the base method turns both badges on for a manager and recolours the
        // stage, which would undo the steps below.
        Show(manager);
        if (!withBadges)
            HideBadges();

        var isDressed = HasOutfits && manager is not null;
        // Only an empty slot from world 3 on refuses taps; in world 2 even an empty one stays
        // tappable and opens the information window.
        Button.Interactable = isDressed || !HasOutfits;
        (character.Active, Picture.Active) = (isDressed, !isDressed);
        var key = isDressed ? outfitKey ?? "" : "";
        activeOutfitIcon.Sprite =
            OutfitBoostCatalog.ActiveBoostCatalog.ContainsKey(key) ? OutfitBoostCatalog.GetMiniIconForActiveBoost(key) : null;
        passiveOutfitIcon.Sprite =
            OutfitBoostCatalog.PassiveBoostCatalog.ContainsKey(key) ? OutfitBoostCatalog.GetMiniIconForPassiveBoost(key) : null;
        // An undressed card keeps the stage colour that the base method has just derived from its
        // background.
        if (!isDressed)
            return;

        character.SetCharacterOutfit(CharactersSpriteCatalog.GetFixedInfluencerOutfit(manager!.ID));
        Stage.Color = Theme.Pale(Rarity.GetColorByRarity(CharactersSpriteOutfitCatalog.RarityForOutfit(outfitKey)));
    }

    static void Tapped(Action openOutfits)
    {
        if (HasOutfits)
            openOutfits();
        else
            WindowInformations.Live.OpenFromCatalog("manager");
    }
}
