/*
 * Draws the cloth, gear and colours of a soldier in one side's three colours. Legs and arms are
 * the same for all of a side's soldiers, so their meshes are built once in the constructor. Heads
 * and torsos vary by kind, so they are public methods that SoldierModel passes on as recipes for
 * its own meshes. Each head starts from Face, directly or through Helmet, and each pack starts
 * from Trunk. Every part is modelled at life size around the joint that it hangs from.
 */
using static Downwash.Content.SoldierBuild;

namespace Downwash.Content;

/// <summary>
/// The look of one side's soldiers. Dark cloth stands out from grass, sand and snow alike, and the side's colour is on
/// what shows from above: the head, the shoulders and the pack.
/// </summary>
internal sealed class SoldierUniform
{
    public static readonly SoldierUniform Hostile = new(Color.Hex(0x5A5856), Color.Hex(0x38373A), Color.Hex(0xE23A2B));
    public static readonly SoldierUniform Friendly = new(Color.Hex(0x46597A), Color.Hex(0x263349), Color.Hex(0x3598FF));

    private readonly Color cloth;
    private readonly Color gear;
    private readonly Color accent;

    private SoldierUniform(Color cloth, Color gear, Color accent)
    {
        (this.cloth, this.gear, this.accent) = (cloth, gear, accent);
        // Enlarged runs the part at once, so the three colours must be set before this.
        ThighMesh = Enlarged(UpperLeg);
        ShinMesh = Enlarged(LowerLeg);
        RightArmMesh = Enlarged(arm => BentArm(arm, Arm, RightElbow, RightHand));
        LeftArmMesh = Enlarged(arm => BentArm(arm, -Arm, LeftElbow, LeftHand));
    }

    public Mesh ThighMesh { get; }

    public Mesh ShinMesh { get; }

    public Mesh RightArmMesh { get; }

    public Mesh LeftArmMesh { get; }

    /// <summary>
    /// The shell ends 0.15 + 0.17 = 0.32 above the neck. With the hips at 0.9 and the neck at 0.59
    /// that makes the 1.81 in SoldierModel.HEIGHT, so the two must change together.
    /// </summary>
    public void Helmet(MeshBuilder head) => head
        .With(Face)
        .Lathe(accent, new(0, 0.15f, -0.01f), Vector3.Up, [(0, 0.18f), (0.11f, 0.15f), (0.17f, 0.08f)])
        .Block(accent * 0.75f, new(0, 0.07f, -0.075f), new(0.29f, 0.09f, 0.17f))
        .Box(gear, new(0, 0.22f, 0.14f), new(0.07f, 0.06f, 0.04f));

    public void Beret(MeshBuilder head) => head
        .With(Face)
        .Block(gear, new(0, 0, 0.015f), new(0.19f, 0.09f, 0.22f), topWidth: 1.2f, topLength: 1.1f)
        .At(
            new(0.015f, 0.19f, 0),
            beret => beret.Lathe(accent, Vector3.Zero, Vector3.Up, [(0, 0.135f), (0.05f, 0.185f), (0.1f, 0.11f)]),
            roll: -12);

    /// <summary>
    /// The glowing strip is larger than the glossy one of Face and sits at the same height, so it
    /// covers it.
    /// </summary>
    public void VisorHelmet(MeshBuilder head) => head
        .With(Helmet)
        .Box(Palette.WarningYellow.Glowing, new(0, 0.125f, 0.115f), new(0.22f, 0.05f, 0.06f))
        .Mirrored(side => side.Box(gear, new(0.14f, 0.1f, 0.02f), new(0.05f, 0.11f, 0.11f)));

    public void LightPack(MeshBuilder torso) => torso
        .With(Trunk)
        .Block(gear * 1.3f, new(0, 0.15f, -0.22f), new(0.32f, 0.28f, 0.17f), topWidth: 0.92f)
        .Cylinder(Palette.Canvas, new(-0.19f, 0.48f, -0.22f), new(0.19f, 0.48f, -0.22f), 0.07f, sides: 6);

    /// <summary>
    /// The two warheads stand at x = 0.03 and -0.12. They are modelled along z, and the pitch of
    /// -100 points them upwards, 10 degrees past the vertical.
    /// </summary>
    public void RocketQuiver(MeshBuilder torso) => torso
        .With(Trunk)
        .Block(Palette.Canvas, new(0, 0.08f, -0.21f), new(0.32f, 0.36f, 0.14f))
        .Row(2, new(-0.15f, 0, 0), spare => spare.At(
            new(0.03f, 0.42f, -0.23f), rocket => SoldierWeapon.Warhead(rocket, Palette.Khaki), pitch: -100));

    /// <summary>
    /// The aerial ends 1.2 above the hips, about 2.1 from the ground, and so rises above HEIGHT.
    /// </summary>
    public void RadioPack(MeshBuilder torso) => torso
        .With(Trunk)
        .Block(Palette.Steel * 0.8f, new(0, 0.05f, -0.25f), new(0.38f, 0.42f, 0.23f))
        .Block(accent, new(0, 0.47f, -0.25f), new(0.39f, 0.06f, 0.24f), topWidth: 0.9f, topLength: 0.85f)
        .Cone(gear, new(-0.14f, 0.5f, -0.3f), new(-0.17f, 1.2f, -0.38f), 0.02f, 0.008f, sides: 3);

    private void Face(MeshBuilder head) => head
        .Block(Palette.Skin, new(0, 0, 0.01f), new(0.16f, 0.21f, 0.19f), topWidth: 1.4f, topLength: 1.2f)
        .Box(Palette.Soot.Glossy, new(0, 0.125f, 0.11f), new(0.18f, 0.035f, 0.03f));

    /// <summary>
    /// Row places its first copy unmoved, so the pouches are at x = -0.11, 0 and 0.11.
    /// </summary>
    private void Trunk(MeshBuilder torso) => torso
        .Block(cloth, new(0, -0.1f, 0), new(0.41f, 0.17f, 0.25f), topWidth: 0.88f)
        .Box(Palette.Timber, new(0, 0.08f, 0), new(0.385f, 0.06f, 0.27f))
        .Block(gear, new(0, 0.1f, 0), new(0.36f, 0.33f, 0.26f), topWidth: 1.28f, topLength: 1.2f)
        .Block(gear, new(0, 0.43f, 0), new(0.46f, 0.12f, 0.31f), topWidth: 0.72f, topLength: 0.65f)
        .Block(Palette.Skin * 0.85f, new(0, 0.54f, 0), new(0.13f, 0.09f, 0.13f))
        .Block(accent * 0.9f, new(0, 0.3f, 0.14f), new(0.26f, 0.13f, 0.04f), topWidth: 1.15f, lean: 0.01f)
        .Row(3, new(0.11f, 0, 0), pouch =>
            pouch.Box(Palette.Canvas, new(-0.11f, 0.2f, 0.16f), new(0.09f, 0.14f, 0.07f)));

    /// <summary>
    /// A block stands on its given point, so this one runs from -0.46 to 0.02. It passes the knee
    /// at -0.43 and overlaps the shin, which hides the gap when the leg bends.
    /// </summary>
    private void UpperLeg(MeshBuilder leg) =>
        leg.Block(cloth, new(0, -0.46f, 0), new(0.155f, 0.48f, 0.17f), topWidth: 1.3f, topLength: 1.35f);

    /// <summary>
    /// The sole is at -0.47. Under hips at 0.9 and a knee at -0.43 it comes to exactly 0, so a
    /// straight leg stands on the figure's origin.
    /// </summary>
    private void LowerLeg(MeshBuilder leg) => leg
        .Block(cloth, new(0, -0.29f, 0), new(0.14f, 0.32f, 0.15f), topWidth: 1.12f, topLength: 1.12f)
        .Box(gear, new(0, -0.01f, 0.08f), new(0.13f, 0.14f, 0.06f))
        .SideProfile(
            Palette.Rubber,
            x: 0,
            width: 0.15f,
            (-0.09f, -0.47f), (0.2f, -0.47f), (0.19f, -0.4f), (0.08f, -0.36f), (0.08f, -0.26f), (-0.085f, -0.26f));

    /// <summary>
    /// The places are in the frame of the shoulders, and the shift by -shoulder puts the arm's own
    /// joint at the origin. The forearm starts 15% behind the elbow to fill the bend, and the hand
    /// runs from 80% to 112% of the way. For the right arm the wrist is at (0.17, -0.114, 0.29)
    /// before the shift.
    /// </summary>
    private void BentArm(MeshBuilder arm, Vector3 shoulder, Vector3 elbow, Vector3 hand)
    {
        var wrist = Vector3.Lerp(elbow, hand, 0.8f);
        arm.At(-shoulder, limb => limb
            .Cone(cloth, shoulder, elbow, 0.085f, 0.075f, sides: 5)
            .Cone(cloth, Vector3.Lerp(elbow, hand, -0.15f), wrist, 0.075f, 0.055f, sides: 5)
            .Beam(Palette.Skin, wrist, Vector3.Lerp(elbow, hand, 1.12f), 0.085f, 0.085f)
            .Block(accent, shoulder + new Vector3(0, -0.07f, 0.01f), new(0.19f, 0.15f, 0.21f), 0.65f, 0.7f));
    }
}
