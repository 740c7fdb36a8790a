namespace Downwash.Platform;

/// <summary>Game time, which slows and stops with <see cref="Scale"/>, and real time, which does not.</summary>
public sealed class Clock
{
    /// <summary>The game time that one physics step covers, in seconds.</summary>
    public const float PHYSICS_STEP = 0.02f;

    // Fifty frames of 0.02f add up to a hair under one second, which must not cost a further frame.
    private const double ROUNDING = 1e-5;

    private double physicsDebt;

    /// <summary>Seconds of game time to a real second, from the next frame on. 0 pauses the game.</summary>
    public float Scale
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            field = value;
        }
    } = 1;

    /// <summary>The game time that this frame covers, in seconds. 0 while paused.</summary>
    public float Delta { get; private set; }

    /// <summary>The real time that this frame covers, in seconds.</summary>
    public float RealDelta { get; private set; }

    /// <summary>Seconds of game time since the run began.</summary>
    public double Now { get; private set; }

    /// <summary>Seconds of real time since the run began.</summary>
    public double RealNow { get; private set; }

    public long FrameCount { get; private set; }

    /// <summary>How far game time has come from the last physics step towards the next, 0 to 1.</summary>
    public float PhysicsBlend => Maths.Clamp01((float)physicsDebt / PHYSICS_STEP);

    internal bool HasReached(double moment, bool realTime) => (realTime ? RealNow : Now) >= moment - ROUNDING;

    internal void BeginFrame(float realSeconds)
    {
        FrameCount++;
        RealDelta = realSeconds;
        Delta = realSeconds * Scale;
        RealNow += RealDelta;
        Now += Delta;
        physicsDebt += Delta;
    }

    internal bool TakePhysicsStep()
    {
        if (physicsDebt < PHYSICS_STEP - ROUNDING)
            return false;

        physicsDebt -= PHYSICS_STEP;
        return true;
    }
}
