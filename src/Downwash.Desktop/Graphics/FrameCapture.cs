using Silk.NET.OpenGL;
using SkiaSharp;

namespace Downwash.Desktop;

/// <summary>Reads a drawn frame back from the graphics card.</summary>
public static class FrameCapture
{
    /// <summary>Writes the framebuffer as an opaque PNG file, creating its folder when needed.</summary>
    public static void SavePng(GL gl, uint framebuffer, Int2 size, string path)
    {
        using var bitmap = new SKBitmap(size.X, size.Y, SKColorType.Rgb888x, SKAlphaType.Opaque);
        var pixels = bitmap.GetPixelSpan();
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.ReadPixels(0, 0, (uint)size.X, (uint)size.Y, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        FlipRows(pixels, bitmap.RowBytes);

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        if (!bitmap.Encode(file, SKEncodedImageFormat.Png, quality: 100))
            throw new IOException($"{path} could not be encoded.");
    }

    // OpenGL's first row is the lowest, a picture's the highest.
    private static void FlipRows(Span<byte> pixels, int rowBytes)
    {
        var spare = new byte[rowBytes];
        for (; pixels.Length >= 2 * rowBytes; pixels = pixels[rowBytes..^rowBytes])
        {
            pixels[..rowBytes].CopyTo(spare);
            pixels[^rowBytes..].CopyTo(pixels);
            spare.CopyTo(pixels[^rowBytes..]);
        }
    }
}
