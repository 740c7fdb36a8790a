/*
 * Builds the menu's hangar under a scene's root and returns the Hangar component wired to what it
 * made. AddTo hangs everything from one "Hangar" object, in whose space the lamps, the stand and
 * the orbit are placed. The main view's eye and aim are children of the orbit, which carries the
 * rotator, so they turn with it; the weapon view's are children of the set and do not. Each eye
 * and aim has to exist before View is called on it.
 */
namespace Downwash.Content;

/// <summary>The hangar as the menu shows it: the hall, its light, the stand and the two cameras.</summary>
internal static class HangarSet
{
    private static readonly Vector3 focus = new(0, 3.4f, 0);

    // The light comes through the roof, which casts no shadow; the sun itself is seen setting through a door.
    private static readonly Atmosphere evening = Skies.At(TimeOfDay.Sunset) with
    {
        DiscDirection = Quaternion.Euler(-4.5f, 191, 0) * Vector3.Forward,
        SunDirection = new Vector3(0.25f, 1, 0.4f),
        SunColor = Color.Hex(0xF4F0EC),
        SunIntensity = 1.05f,
        AmbientSky = Color.Hex(0x56647C),
        AmbientGround = Color.Hex(0x484850),
        HazeStart = 90,
        HazeDensity = 0.0011f,
        Darkness = 0.6f,
        ShadowDistance = 90,
    };

    public static Hangar AddTo(SceneObject root)
    {
        var set = root.Child("Hangar");
        set.Add(new Sky { Atmosphere = evening });
        set.Child("Shell").Add(new MeshRenderer
        {
            Mesh = HangarModel.Shell,
            Material = new Material { CastsShadow = false },
        });
        set.Child("Stores").Add(new MeshRenderer { Mesh = HangarModel.Stores });
        Lamp(set, new(13, 20, 15), Color.Hex(0xFFE6C4), intensity: 1.25f);
        Lamp(set, new(-18, 19, 4), Color.Hex(0x9CC4FF), intensity: 0.8f);
        Lamp(set, new(-4, 17, -20), Color.Hex(0xFFB070), intensity: 1.3f);

        // Only the clearance is scaled to the model; the stand's own height is added as it is.
        var stand = set.Child(
            "Stand", Vector3.Up * (HangarModel.STAND_HEIGHT + Helicopters.GROUND_CLEARANCE * VehicleModel.SCALE));
        stand.Transform.LocalEulerAngles = Vector3.Up * -22;

        // The orbit's origin is the focus, so turning this object swings the eye round the point
        // that the lamps aim at.
        var orbit = set.Child("Orbit", focus);
        var rotator = orbit.Add(new CameraRotator
        {
            defaultRot = new(-8, 20, 0),
            rotXRange = new(-26, -3),
            rotSpeed = 220,
            rotLerp = 4,
        });
        // The starting pitch of -14, like the default of -8, lies inside rotXRange.
        orbit.Transform.LocalEulerAngles = new Vector3(-14, -10, 0);

        // Both views look a little to one side of the helicopter, to keep it clear of the pages' panels.
        var cameras = set.Child("Cameras");
        // Eye and aim share the sideways 1.3, so the offset stays the same at whatever angle the
        // orbit has.
        View(cameras, Hangar.MAIN_CAMERA, orbit.Child("Eye", new(1.3f, 0, 31)),
            orbit.Child("Aim", new(1.3f, -0.1f, 0)));
        View(cameras, Hangar.WEAPON_CAMERA, set.Child("Close Eye", new(6, 4, 23)),
            set.Child("Close Aim", new(-0.3f, 2.1f, 2.5f)));

        return set.Add(new Hangar
        {
            heliArea = stand.Transform,
            cameraArea = cameras.Add(new CameraArea()),
            cameraRotatorMain = rotator,
            outlineProfile = new OutlineProfile { Color = Theme.Amber, Width = 3, Fill = 0.12f },
        });
    }

    /// <summary>
    /// Each view starts inactive and shows nothing until its object is switched on.
    /// </summary>
    private static void View(SceneObject cameras, string name, SceneObject eye, SceneObject aim) => cameras
        .Child(name, active: false)
        .Add(new VirtualCamera { FieldOfView = 38, BlendIn = 0.7f, Follow = eye.Transform, LookAt = aim.Transform });

    private static void Lamp(SceneObject set, Vector3 at, Color color, float intensity)
    {
        var lamp = set.Child("Lamp", at);
        // Both points are in the set's space, so their difference is the beam's direction: from
        // (13, 20, 15) it is (-13, -16.6, -15), about 26 long and well within the range of 75.
        lamp.Transform.LocalRotation = Quaternion.Look(focus - at);
        lamp.Add(new Light
        {
            Kind = LightKind.Spot,
            Color = color,
            Intensity = intensity,
            Range = 75,
            SpotAngle = 66,
            Beam = 0,
        });
    }
}
