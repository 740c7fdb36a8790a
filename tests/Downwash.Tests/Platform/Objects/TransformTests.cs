/*
 * Checks how poses pass down a hierarchy, starting from one parent at (10, 0, 0), turned right by
 * 90 degrees and scaled by 2. A local step forward under it is therefore two units along world x.
 * The constructor sets up this parent in a new world for each case, and the tests hang children
 * below it.
 */
namespace Downwash.Tests;

public sealed class TransformTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly Transform parent = new SceneObject("Parent").Transform;

    public TransformTests()
    {
        parent.SetPose(new Vector3(10, 0, 0), Quaternion.Euler(0, 90, 0));
        parent.LocalScale = new Vector3(2);
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_descendant_follows_every_move_of_its_ancestors()
    {
        var grandchild = parent.SceneObject.Child("Child").Child("Grandchild", Vector3.Forward).Transform;
        Expect.Near(new Vector3(12, 0, 0), grandchild.Position);
        // Taken after the position was read, so that only the later move of the parent can change
        // it.
        uint version = grandchild.Version;

        parent.Position += Vector3.Up;
        Expect.Near(new Vector3(12, 1, 0), grandchild.Position);
        Expect.Near(Vector3.Right, grandchild.Forward);
        Expect.Near(
            new Vector3(1, 2, 3), grandchild.InverseTransformPoint(grandchild.TransformPoint(new Vector3(1, 2, 3))));
        Assert.NotEqual(version, grandchild.Version);
    }

    /// <summary>
    /// The child starts at (0, 0, 5). Keeping the world pose leaves it there at scale 1. Keeping
    /// the local one doubles the 5 to 10 and turns it onto x, so it ends at 10 + 10 = 20 with scale
    /// 2.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 5, 1)]
    [InlineData(false, 20, 0, 2)]
    public void A_new_parent_keeps_the_world_pose_or_the_local_one(bool keepWorldPose, float x, float z, float scale)
    {
        var child = new SceneObject("Child");
        child.Transform.Position = new Vector3(0, 0, 5);
        child.SetParent(parent, keepWorldPose);

        Expect.Near(new Vector3(x, 0, z), child.Transform.Position);
        Expect.Near(new Vector3(scale), child.Transform.WorldScale);
        // The parent may not go below its own child, which would close a loop.
        Assert.Throws<InvalidOperationException>(() => parent.SceneObject.SetParent(child));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_peek_finds_to_the_bit_the_pose_that_a_read_keeps(bool isParentRead)
    {
        var child = parent.SceneObject.Child("Child", new Vector3(0.3f, 1.7f, -2.1f)).Transform;
        var grandchild = child.SceneObject.Child("Grandchild", new Vector3(1.1f, 0, 0.7f)).Transform;
        child.LocalRotation = Quaternion.Euler(13, 71, -5);
        grandchild.LocalRotation = Quaternion.Euler(-40, 3, 29);
        parent.Rotation = Quaternion.Euler(7, 200, 11);
        // Reading the parent first settles its pose, so peeking is tried both with and without an
        // ancestor that is up to date.
        if (isParentRead)
            _ = parent.Position;

        // The peek has to come before the read, because the read keeps the pose and would leave
        // the peek nothing to work out.
        var peeked = (grandchild.PeekPosition(), grandchild.PeekRotation());
        var kept = (grandchild.Position, grandchild.Rotation);
        // Compared without tolerance: both ways must do the same arithmetic in the same order.
        Assert.Equal(kept, peeked);
        Assert.Equal(kept, (grandchild.PeekPosition(), grandchild.PeekRotation()));
    }

    [Fact]
    public void A_number_that_is_none_is_refused_and_changes_nothing()
    {
        Assert.Throws<ArgumentException>(() => parent.Position = new Vector3(float.NaN, 0, 0));
        // A default quaternion is all zeros, which is no rotation.
        Assert.Throws<ArgumentException>(() => parent.Rotation = default);
        Expect.Near(new Vector3(10, 0, 0), parent.Position);
    }
}
