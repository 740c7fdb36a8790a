/*
 * Builds a tiling noise texture on the processor and uploads it once. Each channel sums four grids
 * of random values, from 8 to 64 cells a side, blended smoothly between their corners.
 */
using Silk.NET.OpenGL;

namespace Downwash.Desktop;

/// <summary>
/// Two unrelated cloudy patterns that tile, in red and green: the grain of clouds, ripples, smoke and soot.
/// </summary>
internal static class NoiseTexture
{
    private const int SIDE = 256;
    private const int COARSEST = 8;
    private const int FINEST = 64;

    public static uint Create(Gpu gpu)
    {
        // The fixed seed gives the same texture each time. Green continues the sequence where red
        // stopped, so the two differ.
        var random = new RandomSource(seed: 7);
        float[] red = Pattern(random), green = Pattern(random);
        uint[] texels = [.. red.Zip(green, (r, g) => new Color(r, g, 0).ToRgba32())];

        uint texture = gpu.CreateTexture(TextureWrapMode.Repeat);
        gpu.Gl.TexImage2D<uint>(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, SIDE, SIDE, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, texels);
        return texture;
    }

    private static float[] Pattern(RandomSource random)
    {
        // The octaves weigh 1, 1/2, 1/4 and 1/8 before scaling. That makes 1.875, or 2 - 8/64, and
        // dividing by it brings their sum to 1.
        const float WEIGHT_OF_ALL_OCTAVES = 2 - (float)COARSEST / FINEST;

        var pattern = new float[SIDE * SIDE];
        for (int cells = COARSEST; cells <= FINEST; cells *= 2)
        {
            float[] corners = [.. Enumerable.Range(0, cells * cells).Select(_ => random.Value())];
            float weight = (float)COARSEST / cells / WEIGHT_OF_ALL_OCTAVES;
            for (int i = 0; i < pattern.Length; i++)
                pattern[i] += weight * Blend(corners, cells, new Vector2(i % SIDE, i / SIDE) * cells / SIDE);
        }

        return pattern;
    }

    /// <summary>
    /// Neighbours wrap at the edge so that the pattern tiles: with 8 cells, a place of 7.97 blends
    /// corner 7 with corner 0.
    /// </summary>
    private static float Blend(float[] corners, int cells, Vector2 place)
    {
        int x = (int)place.X, y = (int)place.Y;
        float across = Maths.SmoothStep(x, x + 1, place.X);
        return Maths.Lerp(Row(y), Row((y + 1) % cells), Maths.SmoothStep(y, y + 1, place.Y));

        float Row(int row) => Maths.Lerp(corners[row * cells + x], corners[row * cells + (x + 1) % cells], across);
    }
}
