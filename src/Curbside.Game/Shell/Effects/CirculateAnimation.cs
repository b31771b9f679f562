/*
 * Carries an object along curved legs for as long as it is active. Activate picks the first leg by
 * axis; Update moves the object and, on arrival, picks the next leg from currentDirection. Both
 * start a leg through BeginLeg, which sets its points, direction and progress together.
 */
namespace Curbside.Game.Shell.Effects;

/// <summary>Moves an object round and round between four points, in curved legs.</summary>
public sealed class CirculateAnimation : Component
{
    const float ArrivalRadius = 0.02f;

    Vector2 currentStart, currentCurveRef, currentDestination;
    float count;

    public enum Direction
    {
        left = 0,
        top = 1,
        right = 2,
        down = 3,
    }

    public enum Axis
    {
        horizontal = 0,
        vertical = 1,
    }

    public required Node circulatingObject { get; init; }
    public required Node RightBorderPoint { get; init; }
    public required Node TopBorderPoint { get; init; }
    public required Node LeftBorderPoint { get; init; }
    public required Node BottomBorderPoint { get; init; }

    /// <summary>A leg takes 1 / speed seconds.</summary>
    public required float speed { get; init; }

    public Axis axis { get; init; }
    /// <summary>
    /// Set before Start, it makes Start begin the first leg. Cleared and set again later, it
    /// resumes the leg at the kept count, while Activate begins a new one.
    /// </summary>
    public bool isActive { get; set; }
    public Direction currentDirection { get; private set; }

    /// <summary>Starts a first leg from where the object is.</summary>
    public void Activate()
    {
        isActive = true;
        if (axis == Axis.vertical)
            BeginLeg(Direction.top, TopBorderPoint, over: LeftBorderPoint);
        else
            BeginLeg(Direction.right, RightBorderPoint, over: TopBorderPoint);
    }

    public void Deactivate() => isActive = false;

    protected override void Start()
    {
        if (isActive)
            Activate();
    }

    protected override void Update()
    {
        if (!isActive)
            return;

        count += speed * Time.Delta;
        // The path bends towards the middle point without touching it: from (0, 0) by (2, 2) to
        // (4, 0), a count of 0.5 blends (1, 1) and (3, 1) into (2, 1).
        var position = Maths.Lerp(
            Maths.Lerp(currentStart, currentCurveRef, count), Maths.Lerp(currentCurveRef, currentDestination, count), count);
        circulatingObject.Position = position;
        if (Vector2.Distance(position, currentDestination) >= ArrivalRadius)
            return;

        var (direction, destination, over) = currentDirection switch
        {
            Direction.top => (Direction.down, BottomBorderPoint, RightBorderPoint),
            Direction.down => (Direction.top, TopBorderPoint, LeftBorderPoint),
            Direction.right => (Direction.left, LeftBorderPoint, TopBorderPoint),
            _ => (Direction.right, RightBorderPoint, BottomBorderPoint),
        };
        BeginLeg(direction, destination, over);
    }

    /// <summary>
    /// Positions are read once, so a border point that moves affects only later legs. Starting at
    /// the object's own position avoids a jump, since a leg may end just short of its destination.
    /// </summary>
    void BeginLeg(Direction direction, Node destination, Node over) =>
        (currentDirection, currentStart, currentCurveRef, currentDestination, count) =
        (direction, circulatingObject.Position, over.Position, destination.Position, 0);
}
