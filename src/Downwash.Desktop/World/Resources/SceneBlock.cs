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
    public readonly Vector4 AmbientGroundAndHazeEnd = new(air.AmbientGround.ToLinear(), MathF.Min(air.HazeEnd, view.Far));
    public readonly Vector4 ZenithAndStars = new(air.Zenith.ToLinear(), air.Stars);
    public readonly Vector4 HorizonAndMoon = new(air.Horizon.ToLinear(), air.HasMoon ? 1 : 0);
    public readonly Vector4 CloudColorAndCover = new(air.CloudColor.ToLinear(), air.CloudCover);

    // The glow only ever adds to the horizon's brightness, so a faint one cannot leave a dark patch around the disc.
    public readonly Vector4 SunHazeAndShare = new(
        air.SunHaze.ToLinear() * air.SunHazeIntensity,
        Maths.Clamp01(air.SunHaze.ToLinear().Length() * air.SunHazeIntensity / (air.Horizon.ToLinear().Length() + 1e-6f)));
}
