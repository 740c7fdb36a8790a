using System.Runtime.InteropServices;

namespace Downwash.Desktop;

/// <summary>The view and the atmosphere, laid out as the block in scene.glsl. Colours are amounts of light.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct SceneBlock(Viewpoint view, Atmosphere air, float seconds)
{
    public const uint BINDING = 0;

    public readonly Matrix4x4 WorldToClip = view.WorldToClip;
    public readonly Vector4 EyeAndTime = new(view.Eye, seconds);
    public readonly Vector4 ToSunAndExposure = new(air.SunDirection.Normalized, air.Exposure);
    public readonly Vector4 ToDiscAndHazeStart = new((air.DiscDirection ?? air.SunDirection).Normalized, air.HazeStart);
    public readonly Vector4 SunLightAndHazeDensity = new(air.SunColor.ToLinear() * air.SunIntensity, air.HazeDensity);
    public readonly Vector4 AmbientSkyAndHazeThinning = new(air.AmbientSky.ToLinear(), 1 / air.HazeHeight);
    public readonly Vector4 AmbientGroundAndHazeEnd = new(air.AmbientGround.ToLinear(), HazeEnd(view, air));
    public readonly Vector4 ZenithAndStars = new(air.Zenith.ToLinear(), air.Stars);
    public readonly Vector4 HorizonAndMoon = new(air.Horizon.ToLinear(), air.HasMoon ? 1 : 0);
    public readonly Vector4 CloudColorAndCover = new(air.CloudColor.ToLinear(), air.CloudCover);
    public readonly Vector4 SunHazeAndShare = new(SunHaze(air), SunHazeShare(air));

    // What the far plane cuts off must be hidden already.
    private static float HazeEnd(Viewpoint view, Atmosphere air) => MathF.Min(air.HazeEnd, view.Far);

    private static Vector3 SunHaze(Atmosphere air) => air.SunHaze.ToLinear() * air.SunHazeIntensity;

    // A glow that is fainter than the horizon counts for less, so that it leaves no dark patch around the disc.
    private static float SunHazeShare(Atmosphere air) =>
        Maths.InverseLerp(0, air.Horizon.ToLinear().Length(), SunHaze(air).Length());
}
