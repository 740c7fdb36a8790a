namespace Downwash.Game;

/// <summary>A helicopter: it spins its rotors, and leans and turns to suit the way that its AI moves it.</summary>
public sealed class VehicleHelicopter : Aircraft
{
    private const float ROTOR_STAGGER = 60;

    /// <summary>Degrees a second.</summary>
    public float bladeMainSpeed, bladeBackSpeed;

    public List<Transform> rotorsMain = [], rotorsBack = [];
    public List<FXUtils> heliJets = [];

    /// <summary>The share of the way to its target that the pitch covers in a second.</summary>
    public float rotXLerpSpeed = 1;

    /// <summary>The same for heading and roll.</summary>
    public float rotYLerpSpeed = 1;

    /// <summary>Metres a second.</summary>
    public float moveSpeed = 20;

    /// <summary>Degrees of lean for each unit of speed squared.</summary>
    public float speedToRotRatio = 0.25f;

    /// <summary>How many degrees the nose may turn from the look target while it moves.</summary>
    public float moveRotTolerance = 40;

    private float targetHeading;

    protected override List<FXUtils> EngineEffects => heliJets;

    protected override void OnFirstFrame()
    {
        float mainAngle = CosmeticRng.Value() * 360, backAngle = CosmeticRng.Value() * 360;
        for (int i = 0; i < rotorsMain.Count; i++)
            rotorsMain[i].Rotate(Vector3.Up, mainAngle + ROTOR_STAGGER * i);
        foreach (var rotor in rotorsBack)
            rotor.Rotate(Vector3.Right, backAngle);

        base.OnFirstFrame();
    }

    protected override void Fly()
    {
        Spin(rotorsMain, Vector3.Up, bladeMainSpeed * Time.Delta);
        Spin(rotorsBack, Vector3.Right, bladeBackSpeed * Time.Delta);
        MeasureVelocity();
        ChooseHeading();

        float lean = MovingSpeed * speedToRotRatio;
        var angles = Body.EulerAngles;
        Body.EulerAngles = new Vector3(
            Maths.LerpAngle(angles.X, lean * Vector3.Dot(MovingVel, Body.Forward), rotXLerpSpeed * Time.Delta),
            Maths.LerpAngle(angles.Y, targetHeading, rotYLerpSpeed * Time.Delta),
            Maths.LerpAngle(angles.Z, -lean * Vector3.Dot(MovingVel, Body.Right), rotYLerpSpeed * Time.Delta));
    }

    // Neighbouring rotors turn against each other.
    private static void Spin(List<Transform> rotors, Vector3 axis, float degrees)
    {
        for (int i = 0; i < rotors.Count; i++)
            rotors[i].Rotate(axis, i % 2 == 0 ? degrees : -degrees);
    }

    private void ChooseHeading()
    {
        if (IsPlayer || AI?.Target != null)
            targetHeading = AimTargetDir.Yaw;

        if (IsMoving)
        {
            float look = LookTargetDir.Yaw;
            targetHeading =
                look + Math.Clamp(Maths.DeltaAngle(look, targetHeading), -moveRotTolerance, moveRotTolerance);
        }
    }
}
