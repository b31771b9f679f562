using Curbside.Game.Core.State;
using Curbside.Game.Platform;
using Curbside.Game.Services.Backend;
using Curbside.Game.Shell.Map;
using Curbside.Game.Shell.Windows;

namespace Curbside.Game.Services.Rating;

/// <summary>Asks for a rating at four moments of progress, once the screen is free, and remembers the player's answer.</summary>
public sealed class RateReviewHandler : Singleton<RateReviewHandler>
{
    /// <summary>Reported in place of a booth when the map is opened with the next world within reach.</summary>
    public const int MapOpened = 99;

    const float BusyScreenPollSeconds = 4;

    bool reviewWindowLoopStarted, actualReviewProcessRunning;

    /// <summary>The map does not count: the first moment is on it.</summary>
    internal static bool IsScreenBusy => WindowHelper.IsWindowOpen && WindowMapUI.instance is not { isOpen: true };

    static string? Status
    {
        get => GameData.Main.PlayerRateReviewStatus;
        set => GameData.Main.PlayerRateReviewStatus = value;
    }

    public void ReportBoothUnlock(int id)
    {
        if (ClientReviewTags.CheckGameConditionReachedForTag(id) && ServerReviewTags.BackendAllowsReviews
            && !reviewWindowLoopStarted && !actualReviewProcessRunning)
        {
            Run(CheckUpLoop());
        }
    }

    /// <summary>Calls off a pending prompt, which would otherwise come up behind the ad.</summary>
    public void ExternallyReportAdStarting() => reviewWindowLoopStarted = false;

    /// <summary>The player is asked again at the next moment, if there is one.</summary>
    public void Later() => Conclude(Status switch
    {
        ClientReviewTags.Later1 => ClientReviewTags.Later2,
        ClientReviewTags.Later2 => ClientReviewTags.Later3,
        ClientReviewTags.Later3 => ClientReviewTags.Later4,
        ClientReviewTags.Later4 or ClientReviewTags.Done => ClientReviewTags.Never,
        var other => other,
    });

    /// <summary>A player who declines at the very first moment is asked once more, at the last.</summary>
    public void Never() => Conclude(Status == ClientReviewTags.Later1 ? ClientReviewTags.Later4 : ClientReviewTags.Never);

    public void Review()
    {
        Conclude(ClientReviewTags.Done);
        Links.Open(PlatformServices.Current.Settings.StorePage);
        Log.Info("REVIEW SIMULATION FOR EDITOR"); // No phone's store prompt stands behind the page here.
    }

    void Conclude(string? status) => (Status, actualReviewProcessRunning) = (status, false);

    IEnumerable<Wait> CheckUpLoop()
    {
        reviewWindowLoopStarted = true;
        yield return Wait.Seconds(0.1f);
        while (IsScreenBusy || !Host.Current.Desktop.HasFocus)
            yield return Wait.Seconds(BusyScreenPollSeconds);

        if (reviewWindowLoopStarted)
            StartReviewAfterConnectionCheck();
    }

    void StartReviewAfterConnectionCheck()
    {
        if (!PlayFabLogin.LoginStatus)
            return;

        reviewWindowLoopStarted = false;
        PlayFabHelper.GetServerTime(onError: Later, onTime: _ =>
        {
            actualReviewProcessRunning = true;
            WindowRateReview.instance?.Open();
        });
    }

    /// <summary>The saved status: which moment is the next, or why there is none.</summary>
    public static class ClientReviewTags
    {
        public const string Later1 = "Later1", Later2 = "Later2", Later3 = "Later3", Later4 = "Later4";
        public const string Never = "Never", Done = "Done";

        public static bool CheckGameConditionReachedForTag(int boothID) => (Status, GameData.Main.CurrentWorldID, boothID)
            is (Later1, 1, MapOpened) or (Later2, 2, 5) or (Later3, 3, 5) or (Later4, 5, 5);
    }

    public static class ServerReviewTags
    {
        public const string RatingOn = "RatingOn";

        public static bool BackendAllowsReviews => PlayFabUserData.RateReviewConfig?.Contains(RatingOn) == true;
    }
}
