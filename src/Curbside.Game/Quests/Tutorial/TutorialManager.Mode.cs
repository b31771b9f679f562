namespace Curbside.Game.Quests.Tutorial;

public sealed partial class TutorialManager
{
    /// <summary>The device preference that holds the game mode: 0 for the bank, anything else for supply.</summary>
    public const string SupplyModeKey = "SupplyOn";

    public static readonly Signal OnGameSupplyModeSwitch = new();

    /// <summary>The player has done what the arrows point at, and each of them hides.</summary>
    public static readonly Signal OnArrowsDismissed = new();

    public enum GameModeSupply
    {
        withSupply = 0,
        withoutSupply = 1,
    }

    public static GameModeSupply CurrentGameMode =>
        Preferences.GetInt(SupplyModeKey, fallback: 1) == 0 ? GameModeSupply.withoutSupply : GameModeSupply.withSupply;

    /// <summary>The trucks need deliveries, and there is no bank.</summary>
    public static bool SupplyTurnedOn => CurrentGameMode == GameModeSupply.withSupply;

    /// <summary>The coins go through the bank, as they do for every new player.</summary>
    public static bool CoinBalloonTurnedOn => !SupplyTurnedOn;

    public static bool SupplyTurnedOnStaticAccess => SupplyTurnedOn;

    public static void DeactivateGreenArrow() => OnArrowsDismissed.Raise();
}
