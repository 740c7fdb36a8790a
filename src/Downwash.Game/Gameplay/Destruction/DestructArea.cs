namespace Downwash.Game;

/// <summary>A trigger that breaks every building fragment that it touches.</summary>
public sealed class DestructArea : Component
{
    public LayerMask layerMask;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!layerMask.Contains(other.SceneObject.Layer))
            return;

        other.GetInParents<DestructProxy>()?.Load();
        other.GetInParents<DestructFrag>()?.HP = 0;
    }
}
