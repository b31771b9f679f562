/*
 * Gathers the animations that Build adds last, on the effects layer. Most belong to the hub, so
 * other code can play them from there, as the beginner's present does with the star tokens. Each
 * burst gets its target icon here, before it can be played in this scene.
 */
using Curbside.Game.Rewards.Boxes.Opening;
using Curbside.Game.Shell.Effects;

namespace Curbside.Game.Scenes;

public sealed partial class WorldScene
{
    /// <summary>What is drawn over the whole interface.</summary>
    Node[] Effects() =>
    [
        new ChestHandler(),
        hub.PanelBackgroundAnimations,
        new FlyingObjectAnimationHandler(),
        new FullScreenLoadingAnimation(),
        Pulled(hub.coinCollectAnimation, hub.StatsPanelGoldIcon),
        Pulled(hub.gemCollectAnimation, hub.StatsPanelGemIcon),
        Pulled(hub.starTokenAnimation, hub.StatsPanelStarIcon),
        Pulled(hub.cardsAnimation_common_toShop, hub.storeIcon),
        Pulled(hub.cardsAnimation_rare_toShop, hub.storeIcon),
        Pulled(hub.cardsAnimation_epic_toShop, hub.storeIcon),
        Pulled(hub.cardsAnimation_legendary_toShop, hub.storeIcon),
        Pulled(hub.cardsAnimation_common_toCollectibles, hub.storeCollectiblesIcon),
        Pulled(hub.cardsAnimation_rare_toCollectibles, hub.storeCollectiblesIcon),
        Pulled(hub.cardsAnimation_epic_toCollectibles, hub.storeCollectiblesIcon),
        Pulled(hub.cardsAnimation_legendary_toCollectibles, hub.storeCollectiblesIcon),
        Pulled(hub.storeGenericCollectiblesAnimation, hub.storeCollectiblesIcon),
    ];

    /// <summary>
    /// Sets the target and hands the same burst back, so that it can stand directly in the list.
    /// </summary>
    static Node Pulled(ParticlesTargetMovement burst, Node target)
    {
        burst.target = target;
        return burst;
    }
}
