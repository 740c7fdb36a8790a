namespace Downwash.Game;

/// <summary>
/// A wreck. As it appears it is thrown and blows up, losing components and their parts and catching fire. Each pair of
/// numbers is a range to draw from.
/// </summary>
public sealed class VehicleDebris : Component
{
    // No rule reads these four: every wreck explodes as it appears, and each component draws its own fire.
    public float immediateExplosionRate;
    public Vector2 explosionDelayRange;
    public bool explodeOnCollision;
    public float componentFireRate;

    /// <summary>The chance that a component comes off.</summary>
    public float componentDetachRate = 0.5f;

    /// <summary>The largest share of a component's children that comes off.</summary>
    public float partDetachPercent;

    /// <summary>Metres a second.</summary>
    public Vector2 mainSpeed, partSpeed;

    /// <summary>Degrees a second.</summary>
    public Vector2 mainAngularSpeed, partAngularSpeed;

    public Vector2 partMass, componentMass;
    public List<VehicleDebrisComponent> components = [];
    public List<FXRagdoll> ragdolls = [];
    public AudioData? audioExplosion;
    public Template? explosionFxTemplate;

    private bool exploded;

    public Faction Faction { get; set; }

    public void Explode()
    {
        if (exploded)
            return;

        exploded = true;
        foreach (var component in components)
        {
            if (Rng.Value() < componentDetachRate)
                DetachComponent(component.Transform);
            DetachParts(component.Transform, partDetachPercent);
            component.Explode();
        }

        explosionFxTemplate?.Create(GameManager.FxArea, Transform.Position, Quaternion.Identity);
        audioExplosion?.Play(Transform.Position);
    }

    public void DetachComponent(Transform component) => Detach(component.SceneObject, componentMass.Random());

    /// <summary>Throws some of an object's children outwards. A child drawn twice comes off once.</summary>
    public void DetachParts(Transform parent, float largestShare)
    {
        SceneObject[] parts = [.. parent.SceneObject.Children];
        for (int draws = Maths.CeilToInt(Rng.Range(0, largestShare) * parts.Length); draws > 0; draws--)
        {
            var part = parts[Rng.Index(parts.Length)];
            if (part.Parent != parent.SceneObject)
                continue;

            var body = Detach(part, partMass.Random());
            body.Velocity = (part.Transform.Position - Transform.Position).Normalized * partSpeed.Random();
            body.AngularVelocity = new Vector3(Spin(partAngularSpeed), Spin(partAngularSpeed), Spin(partAngularSpeed));
        }
    }

    /// <summary>For authors: lists every component below the wreck.</summary>
    public void Editor_FindReference() => components = GetAllInChildren<VehicleDebrisComponent>();

    protected override void OnFirstFrame()
    {
        if (Get<Rigidbody>() is { } body)
        {
            body.AngularVelocity = Vector3.Up * Spin(mainAngularSpeed);
            body.Velocity = mainSpeed.Random() * Rng.OnSphere();
        }

        Explode();
        foreach (var ragdoll in ragdolls)
            ragdoll.SceneObject.SetParent(GameManager.DebrisArea);
    }

    private static Rigidbody Detach(SceneObject piece, float mass)
    {
        piece.SetParent(GameManager.DebrisArea);
        var body = piece.Get<Rigidbody>() ?? piece.Add(new Rigidbody());
        body.Mass = mass;
        return body;
    }

    /// <summary>Radians a second, either way.</summary>
    private static float Spin(Vector2 degrees) => Rng.Range(-degrees.Random(), degrees.Random()) * Maths.DEG_TO_RAD;
}
