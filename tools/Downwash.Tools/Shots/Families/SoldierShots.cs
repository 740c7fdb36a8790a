/*
 * Poses soldiers through their animators and photographs them at one moment. Parade fills a grid
 * of kinds and stances for the close-up and the aerial shots, while Stride lines up eight phases
 * of the run. Both place their soldiers with Pose and then run the stage for SECONDS, which Pose
 * counts on: runners start far enough back to reach their places just then. Cameras may be set
 * afterwards, since a capture first steps a frame without time.
 */
using Downwash.Content;

namespace Downwash.Tools;

/// <summary>Each kind of soldier in each stance: close up, and from the air on each ground.</summary>
internal sealed class SoldierShots : IShotFamily
{
    private const string OFFSET = "CycleOffset";
    private const float SPACING = 7;
    private const float RUN_SPEED = 6;
    /// <summary>
    /// Both the time that the stage plays and the factor for the runners' start, so the two stay in
    /// step when it changes.
    /// </summary>
    private const float SECONDS = 3;

    private static readonly Color grass = Color.Hex(0x6F9A45), sand = Color.Hex(0xC9A66B), snow = Color.Hex(0xE8EEF4);

    /// <summary>
    /// The numeric value is the column in the parade, so the order here is the order from left to
    /// right along x.
    /// </summary>
    private enum Stance
    {
        Fallen,
        Idle,
        Running,
        Aiming,
        AimingHigh,
    }

    public IEnumerable<Shot> Shots() =>
    [
        new("soldiers", stage =>
        {
            // The parade plays once, and captures add no time, so the three pictures show the same
            // instant from different sides.
            Parade(stage, grass);
            stage.Look(new(0, 30, -52), new(0, 1, 0), fieldOfView: 25);
            stage.Capture("all");
            stage.Look(new(5, 9, -36), new(4, 2, -10), fieldOfView: 28);
            stage.Capture("front");
            stage.Look(new(4, 14, 38), new(4, 2, 6), fieldOfView: 28);
            stage.Capture("back");
        }),
        new("soldiers-stride", Stride),
        new("soldiers-grass", stage => FromTheAir(stage, grass)),
        new("soldiers-sand", stage => FromTheAir(stage, sand)),
        new("soldiers-snow", stage => FromTheAir(stage, snow)),
    ];

    /// <summary>One loop of the run, from the side.</summary>
    private static void Stride(ShotStage stage)
    {
        const int STAGES = 8;

        stage.Floor(sand);
        stage.Look(new(0, 5, -60), new(0, 2, 0), fieldOfView: 18);
        for (int i = 0; i < STAGES; i++)
        {
            // Centres the eight runners around zero, 3.5 apart: the first is at -12.25 and the
            // last at 12.25.
            var place = Vector3.Right * (i - (STAGES - 1) / 2f) * SPACING / 2;
            // Replaces the random offset that Pose has set, so the runners are an eighth of a loop
            // apart.
            Pose(SoldierModel.HostileRifleman, Stance.Running, place, yaw: 90).SetFloat(OFFSET, i / (float)STAGES);
        }

        stage.Run(SECONDS);
    }

    private static void FromTheAir(ShotStage stage, Color ground)
    {
        Parade(stage, ground);
        stage.Look(new(30, 70, -130), Vector3.Zero);
    }

    /// <summary>A row for each kind and a column for each stance.</summary>
    private static void Parade(ShotStage stage, Color ground)
    {
        stage.Floor(ground);
        // Floor only draws; this flat collider gives the soldiers ground at the same height 0.
        stage.Add(new TerrainCollider { Ground = new Heightfield(new Vector2(-50), 25, new Int2(4, 4), _ => 0) });
        SoldierModel[] kinds =
        [
            SoldierModel.HostileRifleman, SoldierModel.RocketSoldier,
            SoldierModel.FriendlyRifleman, SoldierModel.MissileSoldier,
        ];
        foreach (var (row, kind) in kinds.Index())
        {
            foreach (var stance in Enum.GetValues<Stance>())
                Pose(kind, stance, new Vector3((int)stance - 2.2f + row % 2 * 0.4f, 0, row - 1.5f) * SPACING);
        }

        stage.Run(SECONDS);
    }

    private static Animator Pose(SoldierModel kind, Stance stance, Vector3 place, float yaw = 135)
    {
        var facing = Quaternion.Euler(0, yaw, 0);
        var ahead = facing * Vector3.Forward;
        // A runner covers 6 * 3 = 18 units during the run. It starts 18 behind its place and heads
        // for a point 18 beyond, so it is still at full stride when pictured.
        var runUp = stance == Stance.Running ? ahead * RUN_SPEED * SECONDS : Vector3.Zero;
        SoldierFigure figure = null!;
        // Creating the template calls the builder, which sets figure; the lines below depend on
        // that.
        var soldier = new Template("Soldier", root => figure = kind.Build(root)).Create(null, place - runUp, facing);

        figure.Animator.SetFloat(OFFSET, CosmeticRng.Value());
        figure.Animator.SetBool("IsMoving", stance == Stance.Running);
        figure.Animator.SetBool("IsAiming", stance is Stance.Aiming or Stance.AimingHigh);
        // The target is 100 ahead and 80 up, an angle of about 39 degrees.
        if (stance == Stance.AimingHigh)
            figure.Rig.aimPoint = () => place + (ahead + Vector3.Up * 0.8f) * 100;
        if (stance == Stance.Running)
            soldier.Add(new NavigationAgent { radius = 0.1f, Speed = RUN_SPEED, Destination = place + runUp });
        // The fall starts after 0.3 seconds, which leaves 2.7 for the body to settle.
        if (stance == Stance.Fallen)
            figure.Ragdoll.CallAfter(0.3f, () => Fell(figure));
        return figure.Animator;
    }

    private static void Fell(SoldierFigure figure)
    {
        figure.Ragdoll.EnableRagdoll = true;
        figure.Weapon.Require<Rigidbody>().IsKinematic = false;
        // Without a parent the weapon falls by itself instead of following the hand.
        figure.Weapon.SetParent(null);
    }
}
