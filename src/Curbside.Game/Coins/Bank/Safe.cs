/*
 * Draws a safe with eight coin piles and a hinged door that swings open and shut. OpenSafe,
 * CloseSafe and SetState go through Swing, which notes the wanted position and the moment it
 * changed. Pose then works out the handle and the door from those two before drawing, so no
 * animation has to be started or stopped. In the boosted state CloseSafe leaves the door open, and
 * going back to basic shuts it.
 */
using Curbside.Game.Characters.Rig;
using Curbside.Game.Shell.Settings;
using Curbside.Game.Shell.ViewKit;
using static Curbside.Game.Coins.Bank.BankCatalog;

namespace Curbside.Game.Coins.Bank;

/// <summary>The safe in front of the bank. It is opened for each delivery, and stays open while the bank is sped up.</summary>
public sealed class Safe : Component
{
    const float SwingSeconds = 0.7f;

    static readonly Vector2 Hinge = new(-0.52f, 0.78f);

    readonly SpriteNode safe = new(), door = new(), handle = new(), anker = new();
    readonly SpriteNode[] coinSprites =
        [.. Enumerable.Range(1, 8).Select(n => new SpriteNode(Kit.Sprite($"safe_coins_{n}")).Hidden())];
    /// <summary>
    /// Minus infinity makes the first Pose see a swing long finished, so the safe starts shut and
    /// still.
    /// </summary>
    double swungAt = double.NegativeInfinity;
    float currentAmount;

    public enum State { basic, boosted }

    public State currentState { get; private set; }
    public bool IsOpen { get; private set; }
    public Node flyingCoinsTarget { get; } = new Node().At(0, Hinge.Y);

    /// <param name="amount">How full it looks, from 0 to 1.</param>
    public void OpenSafe(float amount)
    {
        SetAmount(currentAmount = amount);
        Swing(open: true);
    }

    public void CloseSafe() => Swing(open: currentState == State.boosted);

    public void SetState(State newState)
    {
        if (newState == currentState)
            return;

        // Set before the door moves, since CloseSafe reads the state to decide whether it may
        // shut.
        currentState = newState;
        if (newState == State.boosted)
            OpenSafe(currentAmount);
        else
            CloseSafe();
    }

    public void UpdateUI(int level)
    {
        safe.Sprite = GetVaultSprite(level, VaultElement.safe);
        door.Sprite = GetVaultSprite(level, VaultElement.door);
        handle.Sprite = GetVaultSprite(level, VaultElement.handle);
        anker.Sprite = GetVaultSprite(level, VaultElement.anker);
    }

    /// <summary>
    /// The handle hangs from the door and narrows with it. Its offset undoes the hinge's: -0.52 +
    /// 0.52 puts it at x = 0 while the door is shut.
    /// </summary>
    protected override Node Build() =>
        new("", [safe, .. coinSprites, door.At(Hinge).Holding(handle.At(-Hinge.X, 0)), anker.At(Hinge), flyingCoinsTarget])
        {
            BeforeDraw = Pose,
        };

    void SetAmount(float amount)
    {
        var fill = WindowSettings.instance is { DevFillAllTrailers: true } ? 1 : Maths.Clamp01(amount);
        // Rounds down: 0.5 shows 4 of the 8 piles, 0.99 shows 7, and the last needs a full 1.
        var piles = (int)(fill * coinSprites.Length);
        for (var i = 0; i < coinSprites.Length; i++)
            coinSprites[i].Active = i < piles;
    }

    void Swing(bool open)
    {
        // Asking for the position it already has leaves the clock alone, so the swing is not
        // replayed.
        if (open != IsOpen)
            (IsOpen, swungAt) = (open, Time.Now);
    }

    /// <summary>First the handle turns, then the door swings; closing is the same backwards.</summary>
    void Pose()
    {
        var progress = (float)Math.Min(1, (Time.Now - swungAt) / SwingSeconds);
        var openness = IsOpen ? progress : 1 - progress;
        handle.Rotation = -180 * Ease.InOut(Ease.Between(0, 0.5f, openness));
        // The scale runs from 1 through 0 to -0.4; below 0 the door is mirrored to the far side of
        // its hinge, and the handle on its front must vanish.
        door.LocalScale = new(float.Lerp(1, -0.4f, Ease.InOut(Ease.Between(0.45f, 1, openness))), 1);
        handle.Opacity = door.LocalScale.X > 0 ? 1 : 0;
    }
}
