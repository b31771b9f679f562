/*
 * Shows one stage's reward in one of three states and lets the player claim it. The constructor
 * parameter currentState doubles as the tile's mutable state: UpdateUI derives the looks from it,
 * and OnClick moves it from unlockable to unlocked. StageUp takes no level, so the tile relies on
 * its window to mark just the next stage as unlockable.
 */
using Curbside.Game.Shell.Effects;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.World;

namespace Curbside.Game.Worlds.OldWorld.Windows;

/// <summary>One stage's achievement: a secret until it is claimed.</summary>
public sealed class WorldAchievementTile(WorldAchievementTile.State currentState, OldWorldRewardCatalog.Type type) : Component
{
    static readonly ParticleStyle Burst = new() { Burst = 16, Speed = (150, 420), Size = (30, 60), Colors = [Theme.Gold] };

    readonly Image background = Kit.Picture().Sized(176), mainIcon = Kit.Icon(null, 130), unlockedPanel = Kit.Icon("icon_check");
    readonly Badge unlockPanel = Kit.Badge(ScriptLocalization.Buttons.Claim, Theme.Green);
    readonly ParticleEmitter unlockParticles = new(Kit.Sprite("fx_sparkle"), Burst);

    public enum State
    {
        locked = 0,
        unlocked = 1,
        unlockable = 2,
    }

    protected override Node Build() => Kit.Tappable(OnClick,
        Kit.Card(Theme.Sand, background).Padded(12), mainIcon, unlockedPanel.Docked(Anchor.TopRight),
        unlockPanel.Docked(Anchor.Bottom), unlockParticles);

    protected override void Awake() => UpdateUI();

    void UpdateUI()
    {
        var isOwned = currentState == State.unlocked;
        // An unclaimed tile asks for the None background, so that the background does not give the
        // type away.
        background.Sprite = OldWorldRewardCatalog.RewardBackgroundTile(isOwned ? type : OldWorldRewardCatalog.Type.None);
        mainIcon.Sprite = isOwned ? OldWorldRewardCatalog.GetIcon(type) : Kit.Sprite("icon_question");
        unlockedPanel.Active = isOwned;
        // The cast needs Build's root node to be a Button; wrapping it in another node would break
        // this line.
        unlockPanel.Active = ((Button)Node).Interactable = currentState == State.unlockable;
    }

    void OnClick()
    {
        if (currentState != State.unlockable)
            return;

        unlockParticles.Play();
        // Changed before StageUp, so that a second tap on this tile is turned away by the check
        // above.
        currentState = State.unlocked;
        UpdateUI();
        OldWorldLogicHandler.StageUp();
        FlyingObjectAnimationHandler.Live.InitAndPlay_Sprite(Kit.Sprite("world_achievement_wOutline"), mainIcon.Position,
            GameObjectConnectLayer.Live.storeIcon, spriteScale: 0.65f, shining: true, oldWorld: true);
    }
}
