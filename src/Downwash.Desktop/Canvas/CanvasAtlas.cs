using Silk.NET.OpenGL;
using SkiaSharp;

namespace Downwash.Desktop;

/// <summary>
/// Keeps drawn letters and pictures on the graphics card. Small ones share one page, which starts afresh when it is
/// full; a large one has a texture of its own for as long as it is shown. In a live window a large picture is painted
/// on another thread, and shows nothing until it is done: a painted landscape takes a few tenths of a second, which
/// would stop the loading page in its tracks.
/// </summary>
internal sealed class CanvasAtlas : IDisposable
{
    /// <summary>No sprite is wider or taller than this many pixels.</summary>
    public const int PAGE_SIZE = 4096;

    /// <summary>A letter is drawn at this many places within a pixel, which keeps small text evenly spaced.</summary>
    public const int LETTER_SHIFTS = 3;

    private const int LARGEST_SHARED = 640;
    private const int SHELF_STEP = 8;
    private const int FRAMES_KEPT_UNSEEN = 600;

    private readonly GL gl;
    private readonly Action beforeClearing;
    private readonly uint page;
    private readonly Rasteriser rasteriser = new();
    private readonly Picture white = new(1, 1, sheet => sheet.Fill(Figure.Box(sheet.Area), Color.White));
    private readonly Picture nothing = new(1, 1, _ => { });
    private readonly Dictionary<(char, FontWeight, float Size, int Shift), (Sprite, Rect)> letters = [];
    private readonly Dictionary<(Picture, Int2 Size), Sprite> pictures = [];
    private readonly Dictionary<(Picture, Int2 Size), (uint Texture, long LastSeen)> largePictures = [];
    private readonly Dictionary<(Picture, Int2 Size), Task<SKBitmap>> painting = [];
    private readonly AsidePainter? aside;
    private CancellationTokenSource unwanted = new();

    // Where the next sprite goes on the open shelf of each height.
    private readonly Dictionary<int, Int2> shelves = [];
    private int shelvedHeight;
    private long frame;

    /// <param name="beforeClearing">Must draw whatever still refers to sprites handed out earlier.</param>
    /// <param name="paintsAside">Paints large pictures on another thread, as a live window should.</param>
    public CanvasAtlas(GL gl, Action beforeClearing, bool paintsAside)
    {
        this.gl = gl;
        this.beforeClearing = beforeClearing;
        aside = paintsAside ? new AsidePainter() : null;
        page = NewTexture(new Int2(PAGE_SIZE, PAGE_SIZE));
    }

    public Sprite White => Get(white, new Int2(1, 1));

    public Sprite Get(Picture picture, Int2 size)
    {
        if (Math.Max(size.X, size.Y) > LARGEST_SHARED)
            return GetLarge(picture, size);
        if (pictures.TryGetValue((picture, size), out var sprite))
            return sprite;

        using var bitmap = rasteriser.Draw(picture, size);
        using var rimmed = WithRim(bitmap);
        return pictures[(picture, size)] = new Sprite(page, new Edges(1f / PAGE_SIZE).Inset(Store(rimmed)));
    }

    /// <summary>A letter, and the pixels that it covers around its place on the baseline.</summary>
    public (Sprite Sprite, Rect Box) Get(char character, FontWeight weight, float size, int shift)
    {
        var key = (character, weight, size, shift);
        if (letters.TryGetValue(key, out var letter))
            return letter;

        using var bitmap = rasteriser.Draw(character, weight, size, (float)shift / LETTER_SHIFTS, out var corner);
        var box = new Rect(corner, new Vector2(bitmap.Width, bitmap.Height));
        return letters[key] = (new Sprite(page, Store(bitmap)), box);
    }

    /// <summary>Lets go of the large pictures that have not been shown for a while.</summary>
    /// <param name="afresh">The window's size or the scene is new, so none of them will be shown again.</param>
    public void BeginFrame(bool afresh)
    {
        frame++;
        foreach (var (key, (texture, lastSeen)) in largePictures)
        {
            if (!afresh && frame - lastSeen <= FRAMES_KEPT_UNSEEN)
                continue;

            gl.DeleteTexture(texture);
            largePictures.Remove(key);
        }

        if (afresh)
            Abandon();
    }

    public void Dispose()
    {
        foreach (var (texture, _) in largePictures.Values)
            gl.DeleteTexture(texture);
        gl.DeleteTexture(page);
        rasteriser.Dispose();
        Abandon();
        aside?.Dispose();
        unwanted.Dispose();
    }

    // Repeats the outermost pixels once more, so that filtering never reaches a neighbour on the page.
    private static SKBitmap WithRim(SKBitmap bitmap)
    {
        var rimmed = Rasteriser.NewBitmap(bitmap.Width + 2, bitmap.Height + 2);
        using var sheet = new SKCanvas(rimmed);
        using var shader = bitmap.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        sheet.Translate(1, 1);
        sheet.DrawPaint(paint);
        return rimmed;
    }

    private Sprite GetLarge(Picture picture, Int2 size)
    {
        if (!largePictures.TryGetValue((picture, size), out var entry))
        {
            Task<SKBitmap>? job = null;
            if (aside != null && !painting.TryGetValue((picture, size), out job))
                painting[(picture, size)] = job = aside.Paint(picture, size, unwanted.Token);
            if (job is { IsCompleted: false })
                return Get(nothing, new Int2(1, 1));

            painting.Remove((picture, size));
            using var bitmap = job?.GetAwaiter().GetResult() ?? rasteriser.Draw(picture, size);
            entry.Texture = NewTexture(size);
            Upload(entry.Texture, default, bitmap);
        }

        largePictures[(picture, size)] = (entry.Texture, frame);
        return new Sprite(entry.Texture, new Rect(Vector2.Zero, Vector2.One));
    }

    // Paintings that nobody will ask for again are called off, or let go once they are done.
    private void Abandon()
    {
        if (painting.Count == 0)
            return;

        unwanted.Cancel();
        unwanted.Dispose();
        unwanted = new CancellationTokenSource();
        foreach (var job in painting.Values)
            job.ContinueWith(static done => done.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        painting.Clear();
    }

    private Rect Store(SKBitmap bitmap)
    {
        int height = (bitmap.Height / SHELF_STEP + 1) * SHELF_STEP;
        if (!shelves.TryGetValue(height, out var corner) || corner.X + bitmap.Width > PAGE_SIZE)
        {
            if (shelvedHeight + height > PAGE_SIZE)
                Clear();
            corner = new Int2(0, shelvedHeight);
            shelvedHeight += height;
        }

        shelves[height] = corner with { X = corner.X + bitmap.Width };
        Upload(page, corner, bitmap);
        var size = new Vector2(bitmap.Width, bitmap.Height);
        return new Rect(new Vector2(corner.X, corner.Y) / PAGE_SIZE, size / PAGE_SIZE);
    }

    private void Clear()
    {
        beforeClearing();
        letters.Clear();
        pictures.Clear();
        shelves.Clear();
        shelvedHeight = 0;
    }

    private unsafe uint NewTexture(Int2 size)
    {
        const TextureTarget TARGET = TextureTarget.Texture2D;
        uint texture = gl.GenTexture();
        gl.BindTexture(TARGET, texture);
        gl.TexImage2D(
            TARGET, 0, InternalFormat.Rgba8, (uint)size.X, (uint)size.Y, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.TexParameter(TARGET, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(TARGET, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        gl.TexParameter(TARGET, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TARGET, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        return texture;
    }

    private void Upload(uint texture, Int2 corner, SKBitmap bitmap)
    {
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexSubImage2D<byte>(
            TextureTarget.Texture2D, 0, corner.X, corner.Y, (uint)bitmap.Width, (uint)bitmap.Height,
            PixelFormat.Rgba, PixelType.UnsignedByte, bitmap.GetPixelSpan());
    }
}
