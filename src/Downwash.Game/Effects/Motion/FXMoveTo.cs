namespace Downwash.Game;

/// <summary>
/// Flies its object to a goal from the moment it is enabled, then disables itself and reports the arrival.
/// </summary>
public sealed class FXMoveTo : Component
{
    public enum MoveType
    {
        Linear,
        Lerp,
        Bezier,
    }

    public MoveType moveType;

    /// <summary>Metres a second.</summary>
    public float linearSpeed = 1;

    /// <summary>The share of the remaining way covered in a second.</summary>
    public float lerpSpeed = 1;

    /// <summary>Where the arc's control point lies from the middle of the straight way.</summary>
    public Vector3 bezierOffset = Vector3.Up;

    /// <summary>The share of the arc covered in a second.</summary>
    public float bezierSpeed = 1;

    /// <summary>The distance that counts as arrived.</summary>
    public float threshold = 0.1f;

    public bool enableScaleCurve;

    /// <summary>The object's scale from 0 at the start to 1 at the goal.</summary>
    public Curve scaleCurve = Curve.Constant(1);

    public List<Action> onReachTarget = [];

    /// <summary>The goal, if set; otherwise <see cref="targetPos"/> is.</summary>
    public Transform? target;

    public Vector3 targetPos;

    private float startDistance;
    private Vector3 startPos;
    private float bezier_t;

    private Vector3 Goal => target.Exists ? target.Position : targetPos;

    protected override void OnEnable()
    {
        bezier_t = 0;
        startPos = Transform.Position;
        startDistance = Vector3.Distance(startPos, Goal);
    }

    protected override void OnFrame()
    {
        var goal = Goal;
        var position = Transform.Position = Advance(Transform.Position, goal);
        float left = Vector3.Distance(position, goal);
        if (enableScaleCurve)
        {
            float progress = startDistance > 0 ? 1 - Maths.Clamp01(left / startDistance) : 1;
            Transform.LocalScale = new Vector3(scaleCurve.Evaluate(progress));
        }

        if (left <= threshold)
        {
            Enabled = false;
            onReachTarget.Invoke();
        }
    }

    private Vector3 Advance(Vector3 position, Vector3 goal)
    {
        bezier_t += bezierSpeed * Time.Delta;
        return moveType switch
        {
            MoveType.Linear => Vector3.MoveTowards(position, goal, linearSpeed * Time.Delta),
            MoveType.Lerp => Vector3.Lerp(position, goal, Maths.Clamp01(lerpSpeed * Time.Delta)),
            MoveType.Bezier => Bezier.Quad(startPos, (startPos + goal) / 2 + bezierOffset, goal, bezier_t),
            _ => position,
        };
    }
}
