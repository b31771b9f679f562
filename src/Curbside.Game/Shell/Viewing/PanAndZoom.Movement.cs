namespace Curbside.Game.Shell.Viewing;

public sealed partial class PanAndZoom
{
    const float SlowestBraking = 2, ArrivalRadius = 0.05f, AxisArrivalRadius = 0.1f;

    float acceleration = 80, deceleration, initSpeed = 0.5f, decelerationDistance, currentSpeed;
    bool accelerationIsActive, decelerationIsActive;
    Vector2 start, target;

    // The bounds have held the camera back on that axis since the movement began.
    bool x_inBoundry, y_inBoundry;

    /// <summary>The camera size at which <see cref="RelativeToScreenSize"/> changes nothing.</summary>
    public float initCamSize { get; init; }

    public bool autoMovementIsActive { get; private set; }

    float Remaining => Vector2.Distance(Node.Position, target);

    public void SpeedConfig(float acceleration, float deceleration, float initSpeed, float decelerationDistance) =>
        (this.acceleration, this.deceleration, this.initSpeed, this.decelerationDistance) =
        (acceleration, deceleration, initSpeed, decelerationDistance);

    /// <summary>Glides to a point, or as near to it as the bounds allow.</summary>
    public void MoveCameraTo(Vector2 target, bool accelerationIsActive = true, bool decelerationIsActive = true)
    {
        (this.accelerationIsActive, this.decelerationIsActive) = (accelerationIsActive, decelerationIsActive);
        (start, this.target, currentSpeed) = (Node.Position, target, initSpeed);
        (autoMovementIsActive, x_inBoundry, y_inBoundry) = (true, false, false);
    }

    /// <summary>Ends the glide where the camera stands.</summary>
    public void Arrived() => autoMovementIsActive = false;

    public float RelativeToScreenSize(float val) => val * initCamSize / cam.Size;

    void StepMovement()
    {
        AdaptSpeed();
        var step = currentSpeed * Time.Delta;
        SetPosition(Node.Position.MoveTowards(target, step));
        if (Remaining < RelativeToScreenSize(ArrivalRadius) || step > Remaining)
        {
            SetPosition(target);
            Arrived();
        }

        var left = Vector2.Abs(target - Node.Position);
        if (x_inBoundry && (y_inBoundry || left.Y < AxisArrivalRadius) || y_inBoundry && left.X < AxisArrivalRadius)
            Arrived();
    }

    void AdaptSpeed()
    {
        var remaining = Remaining;
        if (accelerationIsActive && Vector2.Distance(start, target) / 2 < remaining)
            currentSpeed += acceleration * Time.Delta;

        var afterStep = remaining - RelativeToScreenSize(currentSpeed) * Time.Delta;
        if (!decelerationIsActive || afterStep >= RelativeToScreenSize(decelerationDistance))
            return;

        // This brakes only because the frame time is fixed: at a higher rate the divisor would fall below 1.
        currentSpeed -= Time.Delta * currentSpeed / (1 + 0.1f * deceleration);
        currentSpeed = MathF.Max(SlowestBraking, currentSpeed / (10 * deceleration * Time.Delta));
    }
}
