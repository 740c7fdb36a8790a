namespace Downwash.Platform;

public enum LightKind
{
    Point,

    /// <summary>A cone along the object's forward axis.</summary>
    Spot,
}

/// <summary>A lamp, a flash or a fire that lights what is near it. It casts no shadow.</summary>
public sealed class Light : Component
{
    public LightKind Kind { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>The brightness close by. Daylight is about 2, a fire 3 and an explosion 8.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>Metres at which the light has faded to nothing.</summary>
    public float Range { get; set; } = 10;

    /// <summary>The full width of a spot's cone in degrees.</summary>
    public float SpotAngle { get; set; } = 30;

    /// <summary>How strongly a spot's beam shows in dark air, where 1 is a searchlight and 0 is not at all.</summary>
    public float Beam { get; set; } = 1;

    protected override void OnEnable() => Visuals.Lights.Add(this);

    protected override void OnDisable() => Visuals.Lights.Remove(this);
}
