/*
 * Poses a camera and checks what drawing, culling and shadow fitting make of it. Look sets the
 * camera and then lets the shared Viewpoint follow it, so each test calls Look before it reads the
 * view. Points and boxes are held against the view's matrix and frustum, while ShadowCascade.Fit
 * is tested for coverage, steadiness and sharpness.
 */
using Downwash.Desktop;

namespace Downwash.Tests;

public sealed class VisibilityTests : IDisposable
{
    private const int TEXELS = 1024;

    private static readonly Matrix4x4 worldToSun = Camera.ViewFrom(Vector3.Zero, Quaternion.Euler(35, 100, 0));

    private readonly TestWorld world = new();
    private readonly Viewpoint view = new();
    private readonly Camera camera;

    public VisibilityTests() => camera = world.Add(new Camera());

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(60)]
    [InlineData(15)]
    public void Drawing_and_culling_agree_with_the_camera_on_where_a_point_is(float fieldOfView)
    {
        Look(new Vector3(30, 70, -20), Quaternion.Euler(20, 130, 8), fieldOfView);
        for (int i = 0; i < 200; i++)
        {
            // Places run from -0.5 to 1.5 while the viewport spans 0 to 1, so points both inside
            // and outside come up for the frustum check.
            var place = new Vector2(Rng.Range(-0.5f, 1.5f), Rng.Range(-0.5f, 1.5f));
            var point = camera.ViewportPointToRay(place).At(Rng.Range(10, 900));

            var clip = Vector4.Transform(point, view.WorldToClip);

            // Dividing by W gives coordinates from -1 to 1, so the viewport place 0.75 has to land
            // at 0.5.
            Assert.Equal(0, Vector2.Distance(place * 2 - Vector2.One, clip.AsVector2() / clip.W), 1e-3f);
            Assert.InRange(clip.Z / clip.W, -1, 1);
            Assert.Equal(new Rect(Vector2.Zero, Vector2.One).Contains(place), view.Frustum.Touches(point, radius: 0));
        }
    }

    [Theory]
    [InlineData(2, 0, false)]
    [InlineData(400, 0, true)]
    [InlineData(2, -200, true)]
    [InlineData(2, 200, false)]
    public void A_box_beside_the_view_counts_when_it_or_its_shadow_reaches_in(float width, float shadow, bool counts)
    {
        Look(Vector3.Zero, Quaternion.Identity, fieldOfView: 30);
        // At depth 100 and 16:9 a view of 30 degrees reaches at most about 48 units to a side, so
        // a narrow box at x = 200 is outside. One 400 wide reaches back to the view's axis, and a
        // shadow of -200 sweeps the narrow one across it; +200 leads further away.
        var box = new Bounds(new Vector3(200, 0, 100), new Vector3(width, 2, 2));

        Assert.Equal(counts, view.Frustum.Touches(box, Vector3.Right * shadow));
    }

    [Fact]
    public void Shadows_cover_the_view_and_stand_still_while_it_flies_and_turns()
    {
        var cascade = new ShadowCascade();
        int resizes = 0;
        for (int frame = 0; frame < 300; frame++)
        {
            Look(new Vector3(frame * 0.37f, 70, frame * 0.11f), Quaternion.Euler(20, frame * 0.3f, 0), fieldOfView: 60);
            var before = cascade.Area;

            cascade.Fit(view, worldToSun, 100, 400, TEXELS);

            // The two remainders visit the four viewport corners in turn, one a frame: (0,0),
            // (1,0), (0,1), (1,1).
            var corner = camera.ViewportPointToRay(new Vector2(frame % 2, frame / 2 % 2)).Direction;
            // The corner ray is slanted, so 400 is divided by its share along Forward; the point
            // then lies at a depth of 400, not at a distance of 400.
            var farthest = view.Eye + corner * (400 / Vector3.Dot(corner, view.Forward));
            Assert.True(cascade.Area.Contains(Vector3.Transform(farthest, worldToSun).XY));

            // The move is measured in shadow texels. While the size stays the same it has to be a
            // whole number, as a move by a fraction would sample the edges anew and make them
            // shimmer.
            var texelsMoved = (cascade.Area.Min - before.Min) / cascade.Area.Size * TEXELS;
            if (cascade.Area.Size == before.Size)
                Assert.Equal(0, Vector2.Distance(texelsMoved, Vector2.Round(texelsMoved)), 0.01f);
            else
                resizes++;
        }

        // Frames that change the size skip the texel check, so their number is capped; otherwise a
        // cascade that resized all the time would pass.
        Assert.InRange(resizes, 1, 8);
    }

    [Fact]
    public void Zooming_in_makes_shadows_finer()
    {
        var cascade = new ShadowCascade();
        // The same cascade is fitted to the wide view first, so it has to shrink again rather than
        // just start out small.
        foreach (float fieldOfView in (float[])[60, 15])
        {
            Look(new Vector3(0, 70, 0), Quaternion.Euler(15, 0, 0), fieldOfView);
            cascade.Fit(view, worldToSun, 100, 400, TEXELS);
        }

        // The root of the product is the side of a square texel with the same area: 0.2 by 0.4
        // counts as about 0.28.
        var texel = cascade.Area.Size / TEXELS;
        Assert.InRange(MathF.Sqrt(texel.X * texel.Y), 0, 0.3f);
    }

    private void Look(Vector3 from, Quaternion rotation, float fieldOfView)
    {
        camera.Transform.SetPose(from, rotation);
        camera.FieldOfView = fieldOfView;
        // Comes last because the view takes its pose and field of view from the camera as it is
        // now.
        view.Follow(camera, new Int2(1600, 900));
    }
}
