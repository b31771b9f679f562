using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Shell.Hud;
using Curbside.Game.Store.Ads;
using Curbside.Game.Store.Shop;
using static Curbside.Game.Rewards.Boosts.BoostCatalog;

namespace Curbside.Game.Rewards.Boosts;

// The doubled income that ads pay. Each side has one record of it, which stays when it has run out.
public sealed partial class BoostHandler
{
    const float AdRewardDelaySeconds = 1;

    static BoostType AdType => GameData.InReplay ? BoostType.DoubleAdWatchedR : BoostType.DoubleAdWatched;

    /// <summary>Whether there is room under the cap for another ad.</summary>
    public bool DoubleAdBoostAvailable() =>
        GetDoubleAdTime() + GameConstants.boostNextThresholdH * Hour <= GameConstants.maxDoubleBoostTimeH * Hour;

    /// <summary>The seconds of doubled income that are left.</summary>
    public float GetDoubleAdTime() => FirstOfType(AdType)?.TimeToUseS ?? 0;

    /// <summary>Pays one watched ad, a moment later.</summary>
    public void ProcessDoubleBoostAd() => After(AdRewardDelaySeconds, AddAdTime);

    void AddAdTime()
    {
        if (FirstOfType(AdType) is { } boost)
        {
            boost.Active = true;
            boost.TimeToUseS = OwnsVIP()
                ? GameConstants.maxDoubleBoostTimeH * Hour
                : boost.TimeToUseS + GameConstants.boostTimePerAdH * Hour;
        }
        else
        {
            Boosts.Add(GameData.InReplay ? DoubleAdBoostR : DoubleAdBoost);
        }

        BoostNotificationUI.instance?.UpdateUI();
        if (WindowDoubleAd.instance is { isOpen: true } window)
            window.UpdateUI();
        WindowShopUI.instance?.LoadBoosts();
        TitleBarUI.instance?.UpdateUI();
    }
}
