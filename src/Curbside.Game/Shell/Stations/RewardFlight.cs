using Curbside.Game.Shell.Effects;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.World;
using static Curbside.Game.Rewards.LevelUps.LevelUpRewardHandler;

namespace Curbside.Game.Shell.Stations;

public static class RewardFlight
{
    /// <summary>A routine for a station's window to run: a milestone's reward flies to its counter, one icon at a time.</summary>
    public static IEnumerable<Wait> Milestone(RewardType type, int amount, Node from, string? sound = "UplevelMajor")
    {
        var hub = GameObjectConnectLayer.Live;
        var (currency, counter) =
            type == RewardType.Gems ? (Currency.Gems, hub.StatsPanelGemIcon) : (Currency.StarTokens, hub.StatsPanelStarIcon);
        return type == RewardType.None
            ? []
            : FlyingCoinAnimation.Stream(Kit.Sprite(currency), amount, from.Position, counter, sound);
    }
}
