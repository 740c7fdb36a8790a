using System.Reflection;
using SkiaSharp;

namespace Downwash.Desktop;

/// <summary>The weights of Inter, read from the package file that lies beside the program.</summary>
internal sealed class FontLibrary : IDisposable
{
    private const string PACKAGE_FILE = "Inter.fonts";
    private const string ARCHIVE_RESOURCE = "!AvaloniaResources";

    private readonly SKFont[] fonts;

    public FontLibrary()
    {
        var package = Assembly.LoadFile(Path.Combine(AppContext.BaseDirectory, PACKAGE_FILE));
        fonts = Array.ConvertAll(Enum.GetValues<FontWeight>(), weight => Load(package, $"/Assets/Inter-{weight}.ttf"));
    }

    /// <summary>The font of a weight, which keeps the given size until it is asked for again.</summary>
    public SKFont Get(FontWeight weight, float size)
    {
        var font = fonts[(int)weight];
        font.Size = size;
        return font;
    }

    /// <summary>Draws a letter from its place on the baseline, on a sheet whose y points up.</summary>
    public static void Draw(SKCanvas sheet, string letter, Vector2 position, SKFont font, SKPaint paint)
    {
        using var restore = new SKAutoCanvasRestore(sheet);
        sheet.Scale(1, -1);
        sheet.DrawText(letter, position.X, -position.Y, font, paint);
    }

    public void Dispose()
    {
        foreach (var font in fonts)
            font.Dispose();
    }

    // The archive holds the length of its index, a version, the index of path, offset and size, and then the files.
    private static SKFont Load(Assembly package, string path)
    {
        using var archive = new BinaryReader(package.GetManifestResourceStream(ARCHIVE_RESOURCE)!);
        int filesStart = sizeof(int) + archive.ReadInt32();
        _ = archive.ReadInt32();
        for (int left = archive.ReadInt32(); left > 0; left--)
        {
            var (name, offset, size) = (archive.ReadString(), archive.ReadInt32(), archive.ReadInt32());
            if (name != path)
                continue;

            archive.BaseStream.Position = filesStart + offset;
            using var data = SKData.CreateCopy(archive.ReadBytes(size));
            return new SKFont(SKTypeface.FromData(data)) { Subpixel = true, Hinting = SKFontHinting.None };
        }

        throw new FileNotFoundException($"{PACKAGE_FILE} does not hold {path}.");
    }
}
