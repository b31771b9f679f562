using Curbside.Game.Shell.Utilities;

namespace Curbside.Game.Booths.Customers;

/// <summary>Sorts its node by its height whenever it is switched on, so that what stands lower is drawn in front.</summary>
public class LayerManagerInitial : Component
{
    Vector2? manualPos;

    /// <summary>Counts instead of the node's own position.</summary>
    public Node? layerOrderReferencePoint { get; init; }

    public float relocateReferencePosition_deltaY { get; init; }

    public void SetLayerForCurrentPosition()
    {
        var position = layerOrderReferencePoint?.Position ?? manualPos ?? Node.Position;
        Node.Order = LayerHelper.GetLayerForPosition(position + new Vector2(0, relocateReferencePosition_deltaY));
    }

    /// <summary>From now on the node is sorted as if it stood there.</summary>
    public void SetLayerForPosition(Vector2 position)
    {
        manualPos = position;
        SetLayerForCurrentPosition();
    }

    protected override void Enabled() => SetLayerForCurrentPosition();
}
