namespace Curbside.Game.Shell.Effects;

/// <summary>Asks for attention: its node grows while it rocks, and then shrinks back.</summary>
public class ShakeAnimation : Component
{
    const float defaultEnlargeSpeed = 0.4f, defaultShrinkSpeed = 1.8f, maxEnlargement = 1.4f, shakeSpeed = 30, maxShakeAngle = 15;

    float startRotation;

    public enum State
    {
        Enlarge = 0,
        Shrink = 1,
    }

    public State state { get; private set; }
    public bool runAnimation { get; private set; }

    /// <summary>The rotation in which a pulse ends.</summary>
    protected virtual float RestRotation => startRotation;

    public void TriggerAnimation()
    {
        if (!runAnimation) // In the middle of a pulse the node is tilted.
            startRotation = Node.Rotation;
        (state, runAnimation) = (State.Enlarge, true);
    }

    protected override void Update()
    {
        if (!runAnimation)
            return;

        if (state == State.Enlarge)
            Enlarge();
        else if (Node.LocalScale.Y > 1)
            Node.LocalScale -= new Vector2(defaultShrinkSpeed * Time.Delta);
        else
            (Node.Rotation, runAnimation) = (RestRotation, false);
    }

    void Enlarge()
    {
        if (Node.LocalScale.X >= maxEnlargement)
        {
            (Node.Rotation, state) = (0, State.Shrink);
            return;
        }

        Node.LocalScale += new Vector2(defaultEnlargeSpeed * Time.Delta);
        Node.Rotation = maxShakeAngle * (float)Math.Sin(Time.Now * shakeSpeed);
    }
}
