namespace Downwash.Platform;

/// <summary>The way in which an image shows only a share of itself.</summary>
public enum FillMode
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Clockwise,
    Anticlockwise,
}

/// <summary>A picture stretched over the object's rectangle and tinted; without a picture, a block of colour.</summary>
public sealed class Image : Graphic
{
    public Picture? Picture { get; set; }

    public ImageFit Fit { get; set; }

    /// <summary>The share of the image that shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    } = 1;

    public FillMode FillMode { get; set; }

    /// <summary>Where a radial fill begins, in degrees clockwise from the top.</summary>
    public float FillStart { get; set; }

    /// <summary>The degrees that a radial fill covers when it is full.</summary>
    public float FillSweep { get; set; } = 360;

    /// <summary>The width over which a scrolling image fades out at its left and right ends.</summary>
    public float EdgeFade { get; set; }
}

/// <summary>How a picture meets a rectangle of another size.</summary>
public enum ImageFit
{
    /// <summary>It takes the rectangle's shape. A picture with a border keeps its corners as they are.</summary>
    Stretch,

    /// <summary>It keeps its shape, as large as fits inside.</summary>
    Contain,

    /// <summary>It keeps its shape and covers the rectangle; the rest is cut off.</summary>
    Cover,

    /// <summary>
    /// It keeps its shape at the rectangle's height and repeats sideways. The material's offset says which point of
    /// the picture is in the middle: 0 its left edge, 0.5 its centre.
    /// </summary>
    Scroll,
}
