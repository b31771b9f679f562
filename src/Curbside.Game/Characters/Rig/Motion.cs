namespace Curbside.Game.Characters.Rig;

/// <summary>What a character has been told to do. Of several, the first in this order shows.</summary>
[Flags]
public enum Motion
{
    Idle = 0,
    Run = 1,
    Megafon = 2,
    WelcomeCustomers = 4,
    Waiting = 8,
    Sleep = 16,
    Whistle = 32,
}
