namespace Curbside.Game.Booths.Customers;

/// <summary>Sorts a node that moves, each time it is drawn.</summary>
public sealed class LayerManagerContinuous : LayerManagerInitial
{
    protected override void Awake() => Node.BeforeDraw += SetLayerForCurrentPosition;
}
