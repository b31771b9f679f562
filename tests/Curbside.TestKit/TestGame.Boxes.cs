using Curbside.Game.Rewards.Boxes.Opening;

namespace Curbside.TestKit;

public sealed partial class TestGame
{
    /// <summary>Taps through the box that is on the screen, if there is one, until the screen has closed.</summary>
    public void TapThroughBox()
    {
        for (var taps = 0; ChestHandler.Live.IsShown; taps++)
        {
            if (taps > 100)
                throw new GameFailure("The box screen does not close.");
            Wait(0.3);
            if (ChestHandler.Live.IsShown)
                Tap(ChestHandler.Live);
        }
    }
}
