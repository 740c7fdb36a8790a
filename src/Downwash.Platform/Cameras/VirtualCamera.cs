namespace Downwash.Platform;

/// <summary>
/// A point of view that the scene's camera can take. Of those that are running, the rig takes the one of highest
/// priority, and among equals the one enabled last.
/// </summary>
public sealed class VirtualCamera : Component
{
    private double enabledAt;

    /// <summary>The vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 50;

    public int Priority { get; init; }

    /// <summary>Real seconds over which the camera comes to this view; 0 is a cut.</summary>
    public float BlendIn { get; init; } = 0.25f;

    /// <summary>Real seconds over which the camera leaves this view for one of lower priority.</summary>
    public float BlendOut { get; init; } = 1;

    /// <summary>When set, the view keeps its local position as an offset from this, along the world's axes.</summary>
    public Transform? Follow { get; set; }

    /// <summary>When set, the view stays turned to this.</summary>
    public Transform? LookAt { get; set; }

    /// <summary>Metres a second at which the view glides from the moment it is enabled.</summary>
    public Vector3 Drift { get; init; }

    internal Viewpoint Viewpoint
    {
        get
        {
            var position = Follow.Exists ? Follow.Position + Transform.LocalPosition : Transform.Position;
            position += Drift * (float)(Time.Now - enabledAt);
            var rotation = LookAt.Exists ? Quaternion.Look(LookAt.Position - position) : Transform.Rotation;
            return new Viewpoint(position, rotation, FieldOfView);
        }
    }

    protected override void OnEnable()
    {
        enabledAt = Time.Now;
        Runtime.Current.CameraRig.Views.Add(this);
    }

    protected override void OnDisable() => Runtime.Current.CameraRig.Views.Remove(this);
}
