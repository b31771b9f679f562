using Curbside.Game.Booths.Customers;
using Curbside.Game.Characters.Rig;
using Curbside.Game.Shell.Utilities;

namespace Curbside.Game.Characters.Walking;

/// <summary>Walks a character along points of the world. It costs nothing while the character stands.</summary>
public sealed class CharacterControl : Component
{
    const float ArrivalDistance = 0.02f;

    readonly List<Node> notFlippingPanels = [];
    readonly Vector2[] onlyDestination = new Vector2[1];
    Vector2[] destinations = [];
    Vector2 start;
    int currentDestination;
    Direction_h final_direction = Direction_h.none;
    Action? arrivedFunction;

    internal CharacterControl(CharacterHandler handler) => (CharacterHandler, IsEnabled) = (handler, false);

    public CharacterHandler CharacterHandler { get; }
    public bool running { get; private set; }

    /// <summary>Units a second.</summary>
    public float speed { get; private set; } = 1;

    public Direction_h Facing => Node.LocalScale.X < 0 ? Direction_h.left : Direction_h.right;

    Vector2 LegStart => currentDestination == 0 ? start : destinations[currentDestination - 1];

    /// <inheritdoc cref="StartMovingTo(Vector2[], float, Action?, Direction_h)"/>
    public void StartMovingTo(
        Vector2 destination, float time, Action? arrivedFunction = null, Direction_h final_direction = Direction_h.none)
    {
        onlyDestination[0] = destination;
        StartMovingTo(onlyDestination, time, arrivedFunction, final_direction);
    }

    /// <summary>
    /// Replaces any walk under way by one that takes <paramref name="time"/> seconds at an even pace. With nothing to do on
    /// arrival, the character is taken for a customer who has left, and goes back to the pool.
    /// </summary>
    public void StartMovingTo(
        Vector2[] destinations, float time, Action? arrivedFunction = null, Direction_h final_direction = Direction_h.none)
    {
        SetAnimation(Motion.Megafon | Motion.WelcomeCustomers | Motion.Waiting, false);
        (this.destinations, this.arrivedFunction, this.final_direction) = (destinations, arrivedFunction, final_direction);
        (start, running, currentDestination, IsEnabled) = (Node.Position, true, 0, true);

        var length = Vector2.Distance(start, destinations[0]);
        for (var i = 1; i < destinations.Length; i++)
            length += Vector2.Distance(destinations[i - 1], destinations[i]);
        speed = time > 0 ? length / time : float.PositiveInfinity;
    }

    /// <summary>Stops on the spot, facing as the walk would have ended.</summary>
    public void StopMoving()
    {
        Halt();
        Turn(final_direction);
    }

    public void Turn(Direction_h direction)
    {
        if (direction != Direction_h.none)
            Turn(direction == Direction_h.left ? -1 : 1);
    }

    public void Turn(int i)
    {
        Face(Node, i);
        foreach (var panel in notFlippingPanels)
            Face(panel, i);
    }

    public void SetAnimation(Motion motion, bool active) => CharacterHandler.character.SetMotion(motion, active);

    /// <summary>Gives the character a child that is not mirrored when it turns, such as a bar or a figure.</summary>
    public void AddNotFlippingPanel(Node panel)
    {
        Face(panel, Node.LocalScale.X);
        notFlippingPanels.Add(panel);
        Node.Add(panel);
    }

    internal void Halt()
    {
        running = IsEnabled = false;
        SetAnimation(Motion.Run, false);
    }

    protected override void Update()
    {
        // The legs stop a frame after the arrival, so that they run on when one walk leads into the next.
        if (!running)
        {
            Halt();
            return;
        }

        SetAnimation(Motion.Run, true);
        var target = destinations[currentDestination];
        var position = Node.Position.MoveTowards(target, speed * Time.Delta);
        Node.Position = position;

        if (Vector2.Distance(position, target) < ArrivalDistance && ++currentDestination == destinations.Length)
            Arrive();
        else
            Turn(LegStart.X > destinations[currentDestination].X ? -1 : 1);
    }

    static void Face(Node node, float sign) =>
        node.LocalScale = node.LocalScale with { X = MathF.CopySign(node.LocalScale.X, sign) };

    void Arrive()
    {
        running = false;
        Turn(final_direction);
        if (arrivedFunction is null)
            CustomersPool.instance?.ReturnCustomer(CharacterHandler);
        else
            arrivedFunction();
    }
}
