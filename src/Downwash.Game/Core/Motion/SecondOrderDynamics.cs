namespace Downwash.Game;

/// <summary>
/// A point that follows a moving input as if on a damped spring: it can lag, overshoot, settle and anticipate. It is a
/// value that changes itself, so keep it in a field that is not read-only.
/// </summary>
public struct SecondOrderDynamics
{
    private const float LEAST_SETTING = 0.01f;
    private const float STABILITY_MARGIN = 1.1f;

    // The system is y + k1 y' + k2 y'' = x + k3 x', for the input x and the output y.
    private Vector3 xp; // the previous input
    private Vector3 y;
    private Vector3 yd; // the output's velocity
    private float k1, k2, k3;
    private float f, d, r;

    /// <param name="f">The <see cref="Frequency"/>, which must be above 0.</param>
    /// <param name="d">The <see cref="Damping"/>.</param>
    /// <param name="r">The <see cref="Response"/>.</param>
    public SecondOrderDynamics(float f, float d, float r) => Reset(f, d, r, Vector3.Zero);

    /// <summary>Cycles a second.</summary>
    public float Frequency
    {
        readonly get => f;
        set => Tune(MathF.Max(value, LEAST_SETTING), d, r);
    }

    /// <summary>Near 0 it vibrates on, at 1 it just avoids overshooting, and above 1 it settles slowly.</summary>
    public float Damping
    {
        readonly get => d;
        set => Tune(f, MathF.Max(value, LEAST_SETTING), r);
    }

    /// <summary>At 0 it starts slowly, at 1 at once; above 1 it overshoots, and below 0 it winds up first.</summary>
    public float Response
    {
        readonly get => r;
        set => Tune(f, d, value);
    }

    public void Reset(float f, float d, float r, Vector3 x0)
    {
        Tune(f, d, r);
        Reset(x0);
    }

    /// <summary>Puts the follower at rest on the point.</summary>
    public void Reset(Vector3 x0) => (xp, y, yd) = (x0, x0, Vector3.Zero);

    public void Reset(Vector2 x0) => Reset(new Vector3(x0, 0));

    public void Reset(float x0) => Reset(new Vector3(x0));

    /// <summary>Follows the input for a time step and returns the output. A step of no time changes nothing.</summary>
    public Vector3 Update(Vector3 x, float seconds)
    {
        if (seconds <= 0)
            return y;

        var xd = (x - xp) / seconds;
        xp = x;
        y += seconds * yd;

        // More inertia keeps a long step or a stiff spring from blowing up.
        float k2_stable = MathF.Max(k2, STABILITY_MARGIN * (seconds * seconds / 4 + seconds * k1 / 2));
        yd += seconds * (x + k3 * xd - y - k1 * yd) / k2_stable;
        return y;
    }

    public Vector3 Update(Vector2 x, float seconds) => Update(new Vector3(x, 0), seconds);

    public Vector3 Update(float x, float seconds) => Update(new Vector3(x), seconds);

    public void UpdateInnerParams()
    {
        float angular = MathF.Tau * f;
        k1 = d / (MathF.PI * f);
        k2 = 1 / (angular * angular);
        k3 = r * d / angular;
    }

    private void Tune(float frequency, float damping, float response)
    {
        (f, d, r) = (frequency, damping, response);
        UpdateInnerParams();
    }
}
