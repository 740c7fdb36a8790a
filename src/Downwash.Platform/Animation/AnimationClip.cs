namespace Downwash.Platform;

/// <summary>A looping motion of some bones of a figure, sampled once and shared by all who play it.</summary>
public sealed class AnimationClip
{
    private const int KEYS = 24;

    private readonly List<(int Bone, BonePose[] Keys)> tracks = [];

    /// <summary>How long a loop lasts, unless the clip has a <see cref="Stride"/>.</summary>
    public float Seconds { get; init; } = 1;

    /// <summary>
    /// The metres that a loop covers. With a stride the clip keeps step with the figure's travel, so that feet do not
    /// skate, and fades out while the figure stays in one place.
    /// </summary>
    public float? Stride { get; init; }

    /// <summary>Adds the motion of a bone, as its pose at each angle of the loop from 0 to 2π.</summary>
    /// <param name="bone">The bone's place in <see cref="Animator.bones"/>.</param>
    public AnimationClip Move(int bone, Func<float, BonePose> poseAt)
    {
        tracks.Add((bone, [.. Enumerable.Range(0, KEYS).Select(key => poseAt(key * MathF.Tau / KEYS))]));
        return this;
    }

    /// <summary>Draws the bones that the clip moves towards their poses after a number of loops.</summary>
    internal void BlendInto(BonePose[] poses, float loops, float weight)
    {
        float time = (loops - MathF.Floor(loops)) * KEYS;
        int key = (int)time;
        foreach (var (bone, keys) in tracks)
        {
            var pose = BonePose.Lerp(keys[key % KEYS], keys[(key + 1) % KEYS], time - key);
            poses[bone] = weight < 1 ? BonePose.Lerp(poses[bone], pose, weight) : pose;
        }
    }
}

/// <summary>How a bone is turned, and how far it is moved from where it was built, in its parent's frame.</summary>
public readonly record struct BonePose(Quaternion Rotation, Vector3 Shift = default)
{
    public static BonePose Rest => new(Quaternion.Identity);

    /// <summary>A pose from angles in degrees.</summary>
    public static BonePose Turned(float pitch, float yaw = 0, float roll = 0) =>
        new(Quaternion.Euler(pitch, yaw, roll));

    public static BonePose Lerp(BonePose from, BonePose to, float fraction) =>
        new(Quaternion.Lerp(from.Rotation, to.Rotation, fraction), Vector3.Lerp(from.Shift, to.Shift, fraction));
}

/// <summary>A clip that covers those before it while a bool parameter is true, or always when it names none.</summary>
public sealed record AnimationLayer(AnimationClip Clip, string? Parameter = null);
