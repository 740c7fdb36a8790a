namespace Downwash.Platform;

/// <summary>Where a camera stands, how it is turned and how wide it sees.</summary>
internal readonly record struct Viewpoint(Vector3 Position, Quaternion Rotation, float FieldOfView);

/// <summary>
/// Moves the scene's camera to the virtual camera that is live, blending from the last one and adding the shake. With
/// no virtual camera running, it leaves the camera alone.
/// </summary>
internal sealed class CameraRig
{
    private VirtualCamera? live;

    // A blend is a gap between the picture and the live view that closes. The view's own moves show at once, so the
    // aim never lags behind the player's finger while a zoom comes in.
    private Viewpoint gap;
    private float blendTime;
    private float blendElapsed;

    public List<VirtualCamera> Views { get; } = [];

    public CameraShake Shake { get; } = new();

    public void Advance()
    {
        Shake.DropSpent();
        if (Choose() is not { } chosen || Visuals.Camera is not { } camera)
        {
            live = null;
            return;
        }

        if (chosen != live)
            BlendTo(chosen);

        blendElapsed += Time.RealDelta;
        var view = Shake.Apply(WithGap(chosen.Viewpoint));
        camera.Transform.SetPose(view.Position, view.Rotation);
        camera.FieldOfView = view.FieldOfView;
    }

    private VirtualCamera? Choose()
    {
        VirtualCamera? best = null;
        foreach (var view in Views)
        {
            if (best == null || view.Priority >= best.Priority)
                best = view;
        }

        return best;
    }

    private void BlendTo(VirtualCamera next)
    {
        if (live.Exists)
        {
            Viewpoint from = WithGap(live.Viewpoint), to = next.Viewpoint;
            gap = new(
                from.Position - to.Position, from.Rotation * to.Rotation.Inverted, from.FieldOfView - to.FieldOfView);
            blendTime = live.Priority > next.Priority ? live.BlendOut : next.BlendIn;
        }
        else
        {
            blendTime = 0;
        }

        blendElapsed = 0;
        live = next;
    }

    private Viewpoint WithGap(Viewpoint view)
    {
        if (blendElapsed >= blendTime)
            return view;

        float left = 1 - Maths.SmoothStep(0, blendTime, blendElapsed);
        return new Viewpoint(
            view.Position + gap.Position * left,
            Quaternion.Slerp(Quaternion.Identity, gap.Rotation, left) * view.Rotation,
            view.FieldOfView + gap.FieldOfView * left);
    }
}
