namespace Downwash.Game;

/// <summary>
/// Switches a character between animation, in which its bones are kinematic triggers, and falling limp. The bones keep
/// their authored settings until a property is written.
/// </summary>
public sealed class FXRagdoll : Component
{
    public Animator? animator;
    public AimRig? animationRig;
    public List<Rigidbody> rigidbodies = [];
    public Transform? rigRoot;

    private bool isKinematic;
    private bool isTrigger;
    private string? layerName;
    private CollisionDetectionMode collisionDetecionMode;
    private bool enableRagdoll;

    public bool IsKinematic
    {
        get => isKinematic;
        set => ForEachBone(isKinematic = value, static (bone, flag) => bone.IsKinematic = flag);
    }

    public bool IsTrigger
    {
        get => isTrigger;
        set => ForEachBone(isTrigger = value, static (bone, flag) => bone.Get<Collider>()?.IsTrigger = flag);
    }

    public string LayerName
    {
        get => layerName ?? "";
        set => ForEachBone(Layers[layerName = value], static (bone, layer) => bone.SceneObject.Layer = layer);
    }

    public CollisionDetectionMode CollisionDetecionMode
    {
        get => collisionDetecionMode;
        set => ForEachBone(collisionDetecionMode = value, static (bone, mode) => bone.CollisionDetection = mode);
    }

    public bool EnableRagdoll
    {
        get => enableRagdoll;
        set
        {
            enableRagdoll = value;
            IsKinematic = !value;
            IsTrigger = !value;
            animator?.Enabled = !value;
            animationRig?.Enabled = !value;
        }
    }

    /// <summary>For authors: takes every body at and below the rig's root as a bone.</summary>
    public void FindObjects()
    {
        if (!rigRoot.Exists)
            return;

        rigidbodies = rigRoot.GetAllInChildren<Rigidbody>();
        animator ??= Get<Animator>();
    }

    /// <summary>For authors: strips the bones of their colliders, joints and bodies.</summary>
    public void RemoveAll()
    {
        foreach (var bone in rigidbodies)
        {
            bone.Get<Collider>()?.RemoveComponentNow();
            bone.Get<RagdollJoint>()?.RemoveComponentNow();
            bone.RemoveComponentNow();
        }
    }

    private void ForEachBone<T>(T value, Action<Rigidbody, T> apply)
    {
        foreach (var bone in rigidbodies)
        {
            if (bone.Exists)
                apply(bone, value);
        }
    }
}
