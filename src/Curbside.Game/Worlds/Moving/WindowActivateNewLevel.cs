using Curbside.Game.Core.Sprites;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.Windows;
using Curbside.Game.Worlds.OldWorld.Home;

namespace Curbside.Game.Worlds.Moving;

/// <summary>Offers the move to the next world, and shows what it changes.</summary>
public sealed partial class WindowActivateNewLevel : WindowObject<WindowActivateNewLevel>
{
    int currentWorld, nextWorld;

    /// <summary>Opens for the next world once its quests are done. The current world leads back to its market.</summary>
    public void Initialize(int targetWorldID, float delay = 0)
    {
        if (targetWorldID == NextWorld.ID && NextWorld.Exists && NextWorld.IsGoalMet)
        {
            (currentWorld, nextWorld) = (GameData.Main.CurrentWorldID, targetWorldID);
            UpdateSprites();
            UpdateTexts();
            if (delay == 0)
                Open();
            else
                Run(OpenIn(delay));
        }
        else if (targetWorldID == GameData.Main.CurrentWorldID)
        {
            WindowHomeUI.Live.Close();
        }
    }

    public override void Open()
    {
        if (!windowPanel.Active)
            base.Open();
    }

    void UpdateSprites()
    {
        currentLevelIcon.Sprite = ResourcesHelper.GetSprite(GameConstants.WorldsConfig[currentWorld].levelIcon);
        newLevelIcon.Sprite = ResourcesHelper.GetSprite(GameConstants.WorldsConfig[nextWorld].levelIcon);
    }

    /// <summary>The trucks' line compares the worlds' places for trucks, seven in each ("7 + 0"), not the trucks bought.</summary>
    void UpdateTexts()
    {
        var (state, booths) = (GameData.Main, GameConstants.boothsPerWorld[currentWorld]);
        currentGems.Text = $"{state.Gems}";
        newGems.Text = $"{state.Gems} + {GameConstants.gemBonusPerWorld[nextWorld]}";
        currentCoins.Text = NumberFormat.CoinLong(state.Coins);
        newCoins.Text = "0";
        currentAmountBooths.Text = $"{booths}";
        newAmountBooths.Text = $"{booths} + {GameConstants.boothsPerWorld[nextWorld] - booths}";
    }

    void ActivateLevelClick()
    {
        Close();
        WindowHomeUI.Live.Close();
        PrestigeHandler.Live.StartNewWorldProcess();
    }
}
