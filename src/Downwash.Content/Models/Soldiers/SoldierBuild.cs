namespace Downwash.Content;

/// <summary>
/// A soldier's measurements at life size, in metres. Each joint is given in the frame of the one that it hangs from,
/// on the right side where there are two.
/// </summary>
internal static class SoldierBuild
{
    /// <summary>How much larger than life a soldier is, so that he can be made out from the air.</summary>
    public const float SCALE = 2.3f;

    public static readonly Vector3 Hips = new(0, 0.9f, 0);
    public static readonly Vector3 Thigh = new(0.115f, 0, 0);
    public static readonly Vector3 Knee = new(0, -0.43f, 0);
    public static readonly Vector3 Neck = new(0, 0.59f, 0.01f);
    public static readonly Vector3 Shoulders = new(0, 0.47f, 0);
    public static readonly Vector3 Arm = new(0.25f, 0, 0);

    // The arms are stiff and hold a weapon level. These places are all in the frame of the shoulders.
    public static readonly Vector3 RightElbow = new(0.33f, -0.21f, 0.13f);
    public static readonly Vector3 RightHand = new(0.13f, -0.09f, 0.33f);
    public static readonly Vector3 LeftElbow = new(-0.17f, -0.19f, 0.27f);
    public static readonly Vector3 LeftHand = new(0.1f, -0.06f, 0.52f);

    /// <summary>The mesh of a part that is modelled at life size.</summary>
    public static Mesh Enlarged(Action<MeshBuilder> part) => new MeshBuilder().Scaled(SCALE, part).Build();
}
