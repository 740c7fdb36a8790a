/*
 * Assembles projectiles from a Bullet component and the parts it steers. Each public method makes
 * a recipe that first gives the bullet its streak, sensor or motor, and then calls Fit, which adds
 * what they have in common: hit effect, collider, rigid body and the bullet itself. Rockets and
 * missiles also pass through Power, which gives them a visible body and a motor with flame and
 * smoke.
 */
using static Downwash.Content.ParticleStyles;

namespace Downwash.Content;

/// <summary>Builds the templates of the seven kinds of projectile.</summary>
public static class Projectiles
{
    public static readonly Color PlayerTracer = Color.Hex(0xFFB050);
    public static readonly Color HostileTracer = Color.Hex(0xFF5A30);
    public static readonly Color FriendlyTracer = Color.Hex(0x8CC8FF);

    // No shot meets its own side, so it need only clear the ground that its gun stands on.
    private const float SAFE_TIME = 0.01f;
    /// <summary>
    /// A distance in metres and not a time: the radius of the sensor round a flak shell.
    /// </summary>
    private const float FLAK_FUSE = 5;
    private const float SEEKER_RANGE = 30;

    /// <summary>
    /// One mesh for rockets of every size, pointing along +z and 2.6 metres long before Power
    /// scales it.
    /// </summary>
    private static readonly Mesh rocketBody = new MeshBuilder()
        .Cylinder(Palette.OffWhite, new(0, 0, -1.2f), new(0, 0, 0.8f), 0.17f, sides: 6)
        .Cone(Palette.SafetyOrange, new(0, 0, 0.8f), new(0, 0, 1.4f), 0.17f, sides: 6)
        .Box(Palette.Gunmetal, new(0, 0, -1), new(0.9f, 0.04f, 0.4f))
        .Box(Palette.Gunmetal, new(0, 0, -1), new(0.04f, 0.9f, 0.4f))
        .Build();

    /// <summary>A bullet or a shell, seen only as a streak that many metres wide.</summary>
    public static Template Tracer(Color color, float width, Warhead warhead) =>
        new("Tracer", root => Fit(root, new Bullet { trail = Streak(root, color, width) }, warhead));

    public static Template FlakShell(Color color) => new("Flak Shell", root =>
    {
        var shell = new BulletFlak { senseArea = Sensor(root, FLAK_FUSE), trail = Streak(root, color, 0.5f) };
        // Whatever the sensor reports sets the shell off, so the argument is dropped.
        shell.senseArea.onTriggerEnter.Add(_ => shell.OnSense());
        Fit(root, shell, Warhead.Flak);
    });

    /// <summary>A rocket or a missile of any kind that needs nothing but a motor.</summary>
    public static Template Powered<T>(float size, Warhead warhead) where T : Bullet, new()
    {
        // Made outside the recipe, so that projectiles of one template share one motor template.
        var motor = Motor(size);
        return new Template(typeof(T).Name, root => Fit(root, Power(root, new T(), motor, size), warhead));
    }

    /// <summary>It smokes while it searches, and dives on what it has found behind a bright streak.</summary>
    public static Template SmartRocket(Warhead warhead)
    {
        var motor = Motor(size: 1);
        return new Template("Smart Rocket", root =>
        {
            var rocket = new BulletSmartRocket
            {
                senseArea = Sensor(root, SEEKER_RANGE),
                trail = Streak(root.Child("Streak"), FriendlyTracer, width: 1, seconds: 0.25f),
            };
            // Limits the search to the hostile layer, so the rocket does not dive on friends.
            rocket.senseArea.layerMask = WorldLayers.Table.Mask(WorldLayers.HOSTILE);
            rocket.senseArea.onTriggerEnter.Add(rocket.OnSenseUnit);
            Fit(root, Power(root, rocket, motor, size: 1), warhead);
        });
    }

    private static void Fit(SceneObject root, Bullet bullet, Warhead warhead)
    {
        (bullet.safeTime, bullet.hitTemplate, bullet.audioHit) = (SAFE_TIME, warhead.Impact, warhead.Sound);
        root.Layer = WorldLayers.Table[WorldLayers.HOSTILE_BULLET];
        root.Add(new SphereCollider { Radius = 0.15f, IsTrigger = true });
        // Swept, because a shell at 340 metres a second covers about 5.7 metres in a sixtieth of a
        // second and could otherwise pass through a target between two steps. Gravity pulls on the
        // long-range rocket alone; the rest fly without it.
        root.Add(new Rigidbody
        {
            CollisionDetection = CollisionDetectionMode.Swept,
            UseGravity = bullet is BulletLongRangeRocket,
        });
        // Added last, when its collider and rigid body are already in place.
        root.Add(bullet);
    }

    private static Bullet Power(SceneObject root, Bullet rocket, Template motor, float size)
    {
        var body = root.Child("Body");
        // Scales the child and not the root, so the collider keeps its radius of 0.15 whatever the
        // rocket's size.
        body.Transform.LocalScale = new Vector3(size);
        body.Add(new MeshRenderer { Mesh = rocketBody });
        (rocket.main, rocket.fx) = (body.Transform, motor.Create<FXUtils>(root));
        return rocket;
    }

    private static Template Motor(float size)
    {
        ParticleStyle flame = Burner(2 * size), smoke = Exhaust(1.25f * size, seconds: 0.75f * size);
        return new Template("Motor", root =>
        {
            // Just behind the tail, which lies 1.2 sizes back from the centre.
            root.Transform.LocalPosition = Vector3.Forward * -1.5f * size;
            root.Stream(45, flame);
            root.Wake(1.1f * size, smoke);
            // Must follow the emitters, since it gathers those that are already on the object; one
            // added later would not be switched with them.
            root.Switchable();
        });
    }

    /// <summary>
    /// The streak's length is speed times duration: at 340 metres a second, 0.045 seconds draws
    /// about 15 metres.
    /// </summary>
    private static TrailRenderer Streak(SceneObject carrier, Color color, float width, float seconds = 0.045f) =>
        carrier.Add(new TrailRenderer { Color = color, Width = width, Duration = seconds, Brightness = 10 });

    /// <summary>
    /// Sits on a child with a layer of its own, so that its wide sphere is kept apart from the
    /// small collider that registers hits.
    /// </summary>
    private static ColliderTriggerEventReceiver Sensor(SceneObject projectile, float radius)
    {
        var sensor = projectile.Child("Sensor");
        sensor.Layer = WorldLayers.Table[WorldLayers.SENSOR];
        sensor.Add(new SphereCollider { Radius = radius, IsTrigger = true });
        return sensor.Add(new ColliderTriggerEventReceiver());
    }
}
