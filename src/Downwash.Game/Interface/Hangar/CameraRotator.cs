namespace Downwash.Game;

/// <summary>The pivot of an orbiting camera. It turns slowly by itself, and follows the player's drags.</summary>
public sealed class CameraRotator : Component
{
    private const float IDLE_DEGREES_A_SECOND = 5;

    public Vector3 defaultRot = new(-15, 20, 0);
    public float rotSpeed = 100;

    /// <summary>The least and greatest pitch that a drag may set.</summary>
    public Vector2 rotXRange = new(-90, -3);

    /// <summary>The share of the way to its target that it covers in a second.</summary>
    public float rotLerp = 5;

    private Vector3 targetRot, curRot;

    public void Reset() => targetRot = defaultRot;

    protected override void OnCreate()
    {
        targetRot = curRot = Transform.LocalEulerAngles;
        Bus.Subscribe(Events.INPUT_TOUCH_UPDATE, this, OnInputTouchUpdate);
    }

    protected override void OnFrame()
    {
        targetRot.Y += IDLE_DEGREES_A_SECOND * Time.Delta;
        curRot.X = Maths.LerpAngle(curRot.X, targetRot.X, rotLerp * Time.Delta);
        curRot.Y = Maths.LerpAngle(curRot.Y, targetRot.Y, rotLerp * Time.Delta);
        Transform.LocalEulerAngles = curRot;
    }

    private void OnInputTouchUpdate()
    {
        var turn = TouchManager.AimedDrag * rotSpeed;
        targetRot.Y += turn.X;
        targetRot.X = Math.Clamp(targetRot.X + turn.Y, rotXRange.X, rotXRange.Y);
    }
}
