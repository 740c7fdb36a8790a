namespace Downwash.Platform;

/// <summary>Bends an animated figure up or down towards what it aims at, on top of the animator's pose.</summary>
public sealed class AimRig : Component
{
    private const float EASING = 10;

    public required Animator animator;

    /// <summary>The animator's bool parameter that says whether the figure aims.</summary>
    public required string parameter;

    /// <summary>Bones of the animator, each with its share of the bend. The aim is taken from the last.</summary>
    public required IReadOnlyList<(Transform Bone, float Share)> bends;

    /// <summary>Gives the point in the world to aim at. Without it the figure aims level.</summary>
    public Func<Vector3>? aimPoint;

    /// <summary>The pitches that it can reach, in degrees; positive looks down.</summary>
    public Vector2 pitchRange = new(-70, 35);

    private float pitch;

    protected override void OnAfterFrame()
    {
        // Only a pose that is renewed every frame can be added to every frame.
        if (!animator.IsRunning)
            return;

        pitch = Maths.Lerp(pitch, WantedPitch(), EASING * Time.Delta);
        if (MathF.Abs(pitch) < 0.01f)
            return;

        for (int i = 0; i < bends.Count; i++)
            bends[i].Bone.Rotate(Vector3.Right, pitch * bends[i].Share);
    }

    private float WantedPitch()
    {
        if (aimPoint == null || !animator.GetBool(parameter))
            return 0;

        var toTarget = aimPoint() - bends[^1].Bone.PeekPosition();
        float wanted = MathF.Atan2(-toTarget.Y, toTarget.Flat.Length()) * Maths.RAD_TO_DEG;
        return Math.Clamp(wanted, pitchRange.X, pitchRange.Y);
    }
}
