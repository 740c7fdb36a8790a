/*
 * Checks the projection from world to viewport, its inverse through a ray, and which camera the
 * screen uses. FacingEast fixes a 1000 by 500 screen, a field of view of 90 and a pose away from
 * the origin, so expected values can be worked out by hand. The viewport runs from 0 to 1 with
 * depth as the third value.
 */
namespace Downwash.Tests;

public sealed class CameraTests : IDisposable
{
    private static readonly Vector3 eye = new(10, 70, -5);

    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    // The camera faces +x, so its right is -z. One metre ahead, it sees 2 to each side and 1 up and down.
    [Theory]
    [InlineData(50, 0, 0, 0.5f, 0.5f)]
    [InlineData(50, 50, -100, 1, 1)]
    [InlineData(50, -25, 50, 0.25f, 0.25f)]
    [InlineData(-50, -25, 50, 0.75f, 0.75f)]
    [InlineData(0, 0, 0, 0.5f, 0.5f)]
    public void A_point_shows_with_y_up_and_mirrored_when_behind(float x, float y, float z, float across, float up)
    {
        var seen = FacingEast().WorldToViewport(eye + new Vector3(x, y, z));

        Assert.Equal(0, Vector3.Distance(new Vector3(across, up, x), seen), 1e-3f);
    }

    [Fact]
    public void The_ray_through_a_pixel_meets_what_shows_there()
    {
        var camera = FacingEast();
        var target = new Vector3(140, 3, 60);

        var ray = camera.ScreenPointToRay(camera.WorldToViewport(target).XY * Screen.Size);

        // Measured from the ray's own origin, which need not be the eye.
        Assert.Equal(0, Vector3.Distance(target, ray.At(Vector3.Distance(ray.Origin, target))), 0.01f);
    }

    [Fact]
    public void The_screen_falls_back_on_the_earlier_camera()
    {
        var (first, second) = (FacingEast(), FacingEast());
        Assert.Same(second, Visuals.Camera);

        second.SceneObject.Destroy();
        world.Step();

        Assert.Same(first, Visuals.Camera);
    }

    private Camera FacingEast()
    {
        Screen.Size = new Vector2(1000, 500);
        var camera = world.Add(new Camera { FieldOfView = 90 });
        camera.Transform.SetPose(eye, Quaternion.Euler(0, 90, 0));
        return camera;
    }
}
