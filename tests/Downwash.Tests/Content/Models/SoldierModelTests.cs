/*
 * Stands soldier figures in an otherwise empty world and checks their aiming, walking, idling and
 * falling. Stand builds a figure; a test then sets animator parameters or switches the rig or
 * ragdoll, runs the world, and reads the muzzle, bones or body bounds. The figures are driven
 * directly, with no unit or AI, so a test that needs movement shifts the animator's transform
 * itself.
 */
using Downwash.Content;

namespace Downwash.Tests;

public sealed class SoldierModelTests : IDisposable
{
    private static readonly Dictionary<string, SoldierModel> models = new()
    {
        ["rifle"] = SoldierModel.FriendlyRifleman,
        ["rocket"] = SoldierModel.RocketSoldier,
        ["missile"] = SoldierModel.MissileSoldier,
    };

    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("rifle", 0)]
    [InlineData("rocket", 45)]
    [InlineData("missile", -20)]
    public void AnAimingSoldierPointsHisWeaponAtTheTargetUntilTheRigIsSwitchedOff(string kind, float elevation)
    {
        var soldier = Stand(kind);
        var direction = Quaternion.Euler(-elevation, 0, 0) * Vector3.Forward;
        // At 200 away, the muzzle's own offset from the origin hardly alters the angle: 1.5 units
        // make less than half a degree.
        soldier.Rig.aimPoint = () => direction * 200;

        soldier.Animator.SetBool("IsAiming", true);
        world.Run(1);
        Assert.InRange(Vector3.Angle(soldier.Muzzle.Forward, direction), 0, 8);

        soldier.Rig.Enabled = false;
        // A single step is enough, so switching the rig off must take effect at once and not fade.
        world.Step();
        Assert.InRange(Vector3.Angle(soldier.Muzzle.Forward, Vector3.Forward), 0, 4);
    }

    [Theory]
    [InlineData(true, 6, true)]
    [InlineData(true, 0, false)]
    [InlineData(false, 6, false)]
    public void LegsStrideOnlyWhileHeMovesAndGetsSomewhere(bool isMoving, float speed, bool strides)
    {
        var soldier = Stand("rifle");
        var thigh = soldier.Ragdoll.rigidbodies.First(bone => bone.SceneObject.Name == "Left Thigh").Transform;
        soldier.Animator.SetBool("IsMoving", isMoving);

        List<float> swings = [];
        for (int frame = 0; frame < 90; frame++)
        {
            // The flag alone must not move the legs, so the figure is really carried along; at
            // speed 0 it stays put while IsMoving is true.
            soldier.Animator.Transform.Position += Vector3.Forward * speed * TestWorld.FRAME;
            world.Step();
            // The Z part of the thigh's up direction changes as the leg swings forward and back,
            // so its spread over 90 frames measures the stride.
            swings.Add(thigh.Up.Z);
        }

        Assert.Equal(strides, swings.Max() - swings.Min() > 0.5f);
        // Holds in all three cases, so a stride may not stretch or flatten the body.
        Assert.InRange(soldier.Body.Bounds.Size.Y, SoldierModel.HEIGHT * 0.9f, SoldierModel.HEIGHT * 1.15f);
    }

    [Fact]
    public void ACycleOffsetPutsOneIdleSoldierOutOfStepWithAnother()
    {
        // The first two are left alike to show that equal settings give exactly equal poses;
        // otherwise the third's difference would prove nothing.
        SoldierFigure[] soldiers = [Stand("rifle"), Stand("rifle"), Stand("rifle")];
        soldiers[2].Animator.SetFloat("CycleOffset", 0.4f);

        world.Run(1);

        Assert.Equal(soldiers[0].Muzzle.Position, soldiers[1].Muzzle.Position);
        Assert.NotEqual(soldiers[0].Muzzle.Position, soldiers[2].Muzzle.Position);
    }

    [Fact]
    public void AFigureWhoseBonesAreReadBeforeTheyArePosedStridesJustAsOneWhoseBonesAreNot()
    {
        SoldierFigure[] soldiers = [Stand("rifle"), Stand("rifle")];
        foreach (var soldier in soldiers)
            soldier.Animator.SetBool("IsMoving", true);

        // Moved after the physics has read the bones, as a unit moves its figure; then one figure's bones are read
        // again, so that posing them tells their watchers, while the other's are still stale.
        world.Add(new Probe("walk", [])).On["frame"] = () =>
        {
            foreach (var soldier in soldiers)
                soldier.Animator.Transform.Position += Vector3.Forward * 4 * TestWorld.FRAME;
            // Reading the position is the point here, and the assertion merely gives it a use.
            // Only the second figure is read, so the exact comparisons below show whether reading
            // changes the pose.
            Assert.True(soldiers[1].Muzzle.Position.AllFinite);
        };
        world.Run(0.5f);

        Assert.Equal(soldiers[0].Muzzle.Position, soldiers[1].Muzzle.Position);
        Assert.Equal(
            soldiers[0].Ragdoll.rigidbodies.Select(bone => bone.Transform.Position),
            soldiers[1].Ragdoll.rigidbodies.Select(bone => bone.Transform.Position));
    }

    [Theory]
    [InlineData("rifle", false)]
    [InlineData("rocket", true)]
    [InlineData("missile", false)]
    public void ARagdollFallsInOnePieceAndLiesOnTheGround(string kind, bool isAiming)
    {
        world.Add(new TerrainCollider { Ground = new Heightfield(new Vector2(-20), 10, new Int2(4, 4), _ => 0) });
        var soldier = Stand(kind);
        soldier.Animator.SetBool("IsAiming", isAiming);
        world.Run(0.5f);

        soldier.Ragdoll.EnableRagdoll = true;
        // The weapon has its own body: it must be made movable and taken off the figure to fall by
        // itself.
        soldier.Weapon.Require<Rigidbody>().IsKinematic = false;
        soldier.Weapon.SetParent(null);
        world.Run(4);

        var body = soldier.Body.Bounds;
        // A low centre means that he lies down, a limited spread that no limb has come away, and a
        // centre within one body height of the start that he was not flung off.
        Assert.InRange(body.Center.Y, 0, SoldierModel.HEIGHT / 4);
        Assert.InRange(body.Size.Flat.Length(), 0, SoldierModel.HEIGHT * 1.6f);
        Assert.InRange(body.Center.Flat.Length(), 0, SoldierModel.HEIGHT);
        Assert.InRange(soldier.Weapon.Transform.Position.Y, 0, 2);
    }

    private SoldierFigure Stand(string kind)
    {
        // Filled in by the callback, which has to run before Build returns.
        SoldierFigure figure = null!;
        world.Build(root => figure = models[kind].Build(root));
        return figure;
    }
}
