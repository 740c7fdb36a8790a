namespace Downwash.Game;

/// <summary>Tells its listeners which colliders of the chosen layers enter and leave its object's trigger.</summary>
public sealed class ColliderTriggerEventReceiver : Component
{
    public LayerMask layerMask;
    public List<Action<Collider>> onTriggerEnter = [];
    public List<Action<Collider>> onTriggerExit = [];

    protected override void OnTriggerEnter(Collider other) => Relay(other, onTriggerEnter);

    protected override void OnTriggerExit(Collider other) => Relay(other, onTriggerExit);

    private void Relay(Collider other, List<Action<Collider>> listeners)
    {
        if (layerMask.Contains(other.SceneObject.Layer))
            listeners.Invoke(other);
    }
}
