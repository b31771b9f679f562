using Curbside.Game.Core.State;
using Curbside.Game.Services.Reporting;
using Curbside.Game.Shell.Settings;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.Windows;

namespace Curbside.Game.Services.Rating;

/// <summary>Five stars lead to the store's page, three or fewer to a feedback mail. It opens only once in a run.</summary>
public sealed partial class WindowRateReview : WindowObject<WindowRateReview>
{
    const int TopRating = 5;

    /// <summary>Long enough that a tap meant for what was there before does not dismiss the window.</summary>
    const float CloseGuardSeconds = 0.5f;

    // Static, since every world builds its windows anew.
    static bool windowWasOpen;

    WindowStates currentWindowState;
    bool canClose;

    enum WindowStates { Enter, Positive, Negative, Done }

    static RateReviewHandler Handler => RateReviewHandler.Live;

    public override void Open()
    {
        if (!windowWasOpen)
            Run(OpenOnFreeScreen());
    }

    /// <summary>A close that the guard refuses leaves the answer open, so that a double tap does not skip a moment.</summary>
    public override void Close()
    {
        if (!canClose)
            return;

        if (currentWindowState is WindowStates.Enter or WindowStates.Positive)
            Handler.Later();
        else if (currentWindowState is WindowStates.Negative)
            Handler.Never();
        base.Close();
    }

    IEnumerable<Wait> OpenOnFreeScreen()
    {
        while (RateReviewHandler.IsScreenBusy)
            yield return Wait.Seconds(0.5f);

        (canClose, windowWasOpen) = (false, true);
        goldEarnedText.Text = NumberFormat.Default(GameData.Main.TotalCoinsGame);
        ShowState(WindowStates.Positive);
        base.Open();

        yield return Wait.Seconds(CloseGuardSeconds);
        canClose = true;
    }

    void FirstFiveRankClick(int id)
    {
        LightStars(id);
        if (id == TopRating)
            PositiveYesClick();
        else if (id < TopRating - 1)
            PositiveNoClick();
        ReportingEventHandlers.AppPreRated(id);
    }

    void PositiveYesClick()
    {
        Finish();
        Handler.Review();
    }

    void PositiveNoClick()
    {
        Handler.Never();
        ShowState(WindowStates.Negative);
    }

    void LaterClick()
    {
        Handler.Later();
        Finish();
    }

    void ContactClick()
    {
        Finish();
        WindowSettings.instance?.CreateMail("feedback");
    }

    void Finish()
    {
        currentWindowState = WindowStates.Done;
        Close();
    }

    void ShowState(WindowStates state)
    {
        currentWindowState = state;
        rateUsPanel.Active = state == WindowStates.Positive;
        feedbackPanel.Active = state == WindowStates.Negative;
    }
}
