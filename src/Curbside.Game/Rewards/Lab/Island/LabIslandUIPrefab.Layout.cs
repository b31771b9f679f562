/*
 * Builds the picture of the lab on the map and switches its parts to match the lab's state. Build
 * creates the whole tree in one go, with the site, the crane, the finished lab, the padlock and
 * the markers all in it, and keeps the nodes that change in fields. ShowState then only turns them
 * on and off from currentState, so it needs Build to have run and currentState to be set first.
 * SetState calls it on each change of state. The two popup methods make what OnClick and
 * ShowBuilding show for the build.
 */
using Curbside.Game.Rewards.Timers;
using Curbside.Game.Shell.Map;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Rewards.Lab.Island;

public sealed partial class LabIslandUIPrefab
{
    static readonly ParticleStyle Sparkles = new()
    {
        Rate = 8,
        Area = new(2, 1.4f),
        Speed = (0.2f, 0.7f),
        Size = (0.3f, 0.55f),
        Colors = [Color.White, Theme.Gold],
    };

    readonly Prefab_LabUpgradeStation upgradeStation_1 = new(), upgradeStation_2 = new();
    readonly MapPadlock lockIcon = new(Layer.Ground, shineSize: 5);
    readonly Animator instruments = new() { OnlyWhenDrawn = true };
    Node bg_locked = null!, bg_unlocked = null!, buildingAnimation = null!, readyParticles = null!, newIcon = null!;
    Node tutorialArrow = null!;

    static float BuildSeconds => TimedElementsCatalog.catalog[TimedElementsCatalog.TimedElementsKeys.UnlockLab].TotalTimeSeconds;
    static Term Title => ScriptLocalization.Windows.LabTitle;

    protected override Node Build()
    {
        SpriteNode telescope = Part("lab_telescope").At(-0.66f, 0.92f), satellite_station = Part("lab_dish").At(0.66f, 0.92f);
        // Both turn on one wave with opposite signs, so they swing against each other, and only
        // while ShowState holds "isActive" true.
        instruments.While("isActive", Clip.Loop(2.4f, t =>
            (telescope.Rotation, satellite_station.Rotation) = (16 * Ease.Wave(t), -20 * Ease.Wave(t))));

        return new Node("",
            Squashing(
                Part("lab_island"),
                bg_locked = Part("lab_site"),
                buildingAnimation = Part("lab_crane").At(0.6f, 0.05f).Rocking(2, seconds: 1.6f),
                bg_unlocked = new Node("Lab", telescope, satellite_station, Part("lab_house")).With(instruments),
                upgradeStation_1.Node.At(-1, -0.28f),
                upgradeStation_2.Node.At(1, -0.28f)),
            Kit.Outlined(Title).InWorld().At(0, -1.25f).Scaled(1.2f).Sorted(Layer.Navigation),
            readyParticles = new ParticleEmitter(Kit.Sprite("fx_sparkle"), Sparkles).Play().At(0, 0.8f),
            lockIcon.At(0, 0.3f).Scaled(0.8f),
            newIcon = Kit.Badge(ScriptLocalization.Buttons.New).Pulsing().InWorld().At(1, 0.9f).Scaled(1.5f),
            // Beside the lab, pointing left: above it the arrow would stand on the continent's name.
            tutorialArrow = new Node("", Part("tutorial_arrow").Bobbing(0.15f)).Rotated(90).Scaled(1.3f).At(2.6f, 0.4f)
                .Sorted(Layer.Navigation, 5),
            TapArea(new Rect(-1.7f, -0.9f, 3.4f, 2.9f)));

        static SpriteNode Part(string name) => new(Kit.Sprite(name));
    }

    /// <summary>
    /// Hands the bar out as well, since ShowBuilding goes on filling it while the popup is up.
    /// </summary>
    static MapPopup BuildingPopup(out Bar bar) => new(
        MapPopup.Headline(Kit.Sprite("icon_flask"), Title), bar = Kit.Bar(Theme.Green).Tall(52));

    MapPopup StartBuildingPopup() => new(
        MapPopup.Headline(
            Kit.Sprite("icon_flask"), ScriptLocalization.Windows.LabBuildLab, ScriptLocalization.Windows.LabSubTitle),
        Kit.Button($"{BuildSeconds} {ScriptLocalization.General.SecondsS}", OnClickPopupStartBuilding, icon: "icon_clock"));

    void ShowState()
    {
        // A finished build already shows the lab, though LabUnlocked stays false until the player
        // opens it. LabUnlocked reads the slot's record and not the clock, so an opened lab keeps
        // its picture while offline.
        bg_unlocked.Active = LabHandler.LabUnlocked || currentState == State.build_ready;
        bg_locked.Active = !bg_unlocked.Active;
        buildingAnimation.Active = currentState == State.building;
        newIcon.Active = currentState == State.unlockable;
        readyParticles.Active = currentState is State.ready or State.readyAndUpgrading or State.build_ready;
        // The padlock shows in two states: shut in locked, and ready to open in build_ready. An
        // unlockable lab has the badge instead.
        lockIcon.Show(currentState is State.locked or State.build_ready, canOpen: currentState == State.build_ready);
        instruments.SetBool("isActive", currentState is State.upgrading or State.readyAndUpgrading);
    }
}
