namespace Curbside.Game.Platform.Ads;

/// <summary>The service that shows videos which the player watches for a reward.</summary>
public interface IRewardedAds
{
    void Initialize(string key, IRewardedAdListener listener);

    void Load(string adUnitID);

    bool IsReady(string adUnitID);

    /// <summary>Uses up the loaded ad. It ends in a dismissal or in a failure to display.</summary>
    void Show(string adUnitID, string placement);
}
