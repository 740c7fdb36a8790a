using static Downwash.Content.SoldierBuild;

namespace Downwash.Content;

/// <summary>How a soldier stands, aims and runs. Positive pitch tips the chest forwards and a leg back.</summary>
internal static class SoldierMotions
{
    public const string IS_AIMING = "IsAiming";
    public const string IS_MOVING = "IsMoving";
    public const string CYCLE_OFFSET = "CycleOffset";

    // The places of the bones in the animator's list.
    private const int HIPS = 0, TORSO = 1, HEAD = 2, SHOULDERS = 3, LEFT_THIGH = 4, RIGHT_THIGH = 6;

    private static readonly AnimationClip aim = new AnimationClip { Seconds = 2.4f }
        .Move(HIPS, _ => Sunk(0.055f, yaw: 22))
        .Move(TORSO, t => BonePose.Turned(7 + MathF.Sin(t), yaw: -10))
        .Move(HEAD, _ => BonePose.Turned(0, yaw: -10, roll: -9))
        .Move(SHOULDERS, _ => BonePose.Turned(-7, yaw: -12))
        .Leg(LEFT_THIGH, _ => (-30, 30), spread: -7)
        .Leg(RIGHT_THIGH, _ => (8, 18), spread: 9);

    // It leaves the shoulders to the other clips, so that he can aim as he runs.
    private static readonly AnimationClip run = new AnimationClip { Stride = 1.9f * SCALE }
        .Move(HIPS, t => Sunk(0.04f + 0.025f * MathF.Cos(2 * t), yaw: 7 * MathF.Sin(t)))
        .Move(TORSO, t => BonePose.Turned(11, yaw: -10 * MathF.Sin(t), roll: 2 * MathF.Cos(t)))
        .Move(HEAD, _ => BonePose.Turned(-7))
        .Leg(LEFT_THIGH, Step, spread: -1)
        .Leg(RIGHT_THIGH, t => Step(t + MathF.PI), spread: 1);

    /// <summary>The layers for one who carries his weapon at that pitch.</summary>
    public static AnimationLayer[] Layers(float carryPitch) =>
        [new(Idle(carryPitch)), new(aim, IS_AIMING), new(run, IS_MOVING)];

    private static AnimationClip Idle(float carryPitch) => new AnimationClip { Seconds = 7 }
        .Move(HIPS, _ => Sunk(0.012f, yaw: 0))
        .Move(TORSO, t => BonePose.Turned(2 + MathF.Sin(2 * t), yaw: 7 * MathF.Sin(t), roll: 1.5f * MathF.Cos(t)))
        .Move(HEAD, t => BonePose.Turned(2, yaw: 28 * MathF.Tanh(2.5f * MathF.Sin(t + 0.4f))))
        .Move(SHOULDERS, t => BonePose.Turned(carryPitch + 2 * MathF.Sin(2 * t), yaw: -0.6f * MathF.Max(carryPitch, 0)))
        .Leg(LEFT_THIGH, _ => (-12, 14), spread: -5)
        .Leg(RIGHT_THIGH, _ => (0, 9), spread: 6);

    // The knee folds while the leg swings forwards, and is nearly straight while it bears the weight.
    private static (float Swing, float Knee) Step(float t) =>
        (-12 - 34 * MathF.Sin(t), 14 + 70 * MathF.Pow(0.5f + 0.5f * MathF.Cos(t + 0.5f), 2));

    private static BonePose Sunk(float depth, float yaw) =>
        BonePose.Turned(0, yaw) with { Shift = Vector3.Down * depth * SCALE };

    // A shin follows its thigh in the list.
    private static AnimationClip Leg(
        this AnimationClip clip, int thigh, Func<float, (float Swing, float Knee)> at, float spread) => clip
        .Move(thigh, t => BonePose.Turned(at(t).Swing, roll: spread))
        .Move(thigh + 1, t => BonePose.Turned(at(t).Knee));
}
