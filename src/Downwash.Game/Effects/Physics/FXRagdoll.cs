namespace Downwash.Game;

/// <summary>
/// Switches a character between animation, in which its bones are kinematic triggers, and falling limp. The bones keep
/// their authored settings until a property is written.
/// </summary>
public sealed class FXRagdoll : Component
{
    // Radians a second about the feet. Left in balance, a figure would take seconds to go down.
    private const float TOPPLING_SPIN = 1.3f;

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
            bool goesLimp = value && !enableRagdoll;
            enableRagdoll = value;
            IsKinematic = !value;
            IsTrigger = !value;
            animator?.Enabled = !value;
            animationRig?.Enabled = !value;
            if (goesLimp)
                Topple();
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

    private void Topple()
    {
        var spin = Rng.OnCircle().AtHeight(0) * TOPPLING_SPIN;
        ForEachBone((Spin: spin, Feet: Transform.Position), static (bone, fall) =>
        {
            var middle = bone.Get<Collider>()?.Bounds.Center ?? bone.Transform.Position;
            bone.Velocity += Vector3.Cross(fall.Spin, middle - fall.Feet);
            bone.AngularVelocity += fall.Spin;
        });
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
