namespace Curbside.Engine.Input;

/// <summary>A node that hears of presses on it. For a tap the order is press, tap, release.</summary>
public interface IPressTarget
{
    void Press();

    /// <summary>The pointer was let go over the same target.</summary>
    void Tap();

    /// <summary>The press ended, wherever and however.</summary>
    void Release();
}
