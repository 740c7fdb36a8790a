/*
 * Drives virtual cameras and impulses in a test world and reads the outcome off the one real
 * camera. The constructor steps once, so a test starts with that camera already on the player's
 * virtual camera, at a field of view of 50. What a test adds then has to blend or shake away from
 * there.
 */
namespace Downwash.Tests;

public sealed class CameraRigTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly Camera camera;
    private readonly VirtualCamera player;

    public CameraRigTests()
    {
        camera = world.Add(new Camera());
        player = world.Add(new VirtualCamera { FieldOfView = 50 });
        world.Step();
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_camera_blends_to_the_highest_priority_and_back()
    {
        // Half of the one-second blend from 50 to 30 gives 40. Switching the lower-priority player
        // camera off and on midway must not win the view back. Leaving takes BlendOut, 2 s, so
        // after one second half of the 10 metres is left.
        var scripted = world.Add(new VirtualCamera { Priority = 1, FieldOfView = 30, BlendIn = 1, BlendOut = 2 });
        scripted.Transform.Position = new Vector3(10, 0, 0);
        world.Run(0.5f);
        Assert.Equal(40, camera.FieldOfView, 0.1f);

        (player.Enabled, player.Enabled) = (false, true);
        world.Run(1);
        Expect.Near(new Vector3(10, 0, 0), camera.Transform.Position);

        scripted.SceneObject.Active = false;
        world.Run(1);
        Expect.Near(new Vector3(5, 0, 0), camera.Transform.Position, 0.01f);
    }

    [Fact]
    public void A_turn_shows_in_full_while_a_zoom_is_still_coming_in()
    {
        // Both virtual cameras sit on one object and share its transform, so a turn applies to
        // both and only the field of view is left to blend.
        var zoom = player.SceneObject.Add(new VirtualCamera { FieldOfView = 20, BlendIn = 1 });
        world.Step();
        zoom.Transform.EulerAngles = new Vector3(0, 90, 0);
        world.Step();

        Expect.Near(Vector3.Right, camera.Transform.Forward);
        Assert.InRange(camera.FieldOfView, 49, 50);
    }

    [Theory]
    [InlineData(10, true)]
    [InlineData(200, false)]
    public void An_impulse_in_range_shakes_the_view_and_leaves_it_where_it_was(float distance, bool isFelt)
    {
        var source = world.Add(new ImpulseSource { Degrees = 1, Range = 100 });
        source.Transform.Position = new Vector3(distance, 0, 0);
        source.Generate();
        world.Step();
        Assert.Equal(isFelt, camera.Transform.Rotation != Quaternion.Identity);

        // The rotation is compared exactly, so a shake that left any remainder behind would fail.
        world.Run(source.Duration);
        Assert.Equal(Quaternion.Identity, camera.Transform.Rotation);
    }
}
