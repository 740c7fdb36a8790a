using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Downwash.Content;

/// <summary>Plain white shapes for an image to tint. Each is drawn once for each set of measurements.</summary>
public static class Shapes
{
    private static readonly ConcurrentDictionary<(string Shape, Vector3 Measurements), Picture> made = [];
    private static readonly Color white = Color.White;
    private static readonly Color clear = white.WithAlpha(0);

    /// <summary>A round light that fades out towards its rim.</summary>
    public static Picture Glow { get; } = Soft(Ink.Radial(default, 64, Falloff()));

    /// <summary>Clear in the middle and solid towards the corners.</summary>
    public static Picture Vignette { get; } =
        Soft(Ink.Radial(default, 90, [clear, clear, clear, .. Falloff().Reverse()]));

    /// <summary>Solid at one edge, given as an <see cref="Anchor"/>, and clear at the opposite one.</summary>
    public static Picture Shade(Vector2 edge) => Once(new(edge, 0), () =>
        Soft(Ink.Linear((edge - Anchor.Center) * 128, (Anchor.Center - edge) * 128, Falloff())));

    public static Picture Disc(float diameter) => Once(new(diameter), () =>
        new Picture(diameter, diameter, sheet => sheet.Fill(Figure.Circle(diameter / 2 - 0.5f), white)));

    public static Picture Ring(float diameter, float thickness) => Once(new(diameter, thickness, 0), () => new Picture(
        diameter, diameter, sheet => sheet.Stroke(Figure.Circle((diameter - thickness) / 2 - 0.5f), white, thickness)));

    /// <summary>A plate with round corners that stretches to any size.</summary>
    public static Picture Plate(float cornerRadius) => Once(new(cornerRadius), () =>
        Sliced(cornerRadius + 1, sheet => sheet.Fill(Figure.Box(sheet.Area, cornerRadius), white)));

    /// <summary>An outline that stretches to any size.</summary>
    public static Picture Frame(float cornerRadius = 0, float thickness = Theme.LINE) =>
        Once(new(cornerRadius, thickness, 0), () => Sliced(cornerRadius + thickness + 2, sheet =>
            sheet.Stroke(Figure.Box(new Edges(thickness / 2).Inset(sheet.Area), cornerRadius), white, thickness)));

    /// <summary>The four corners of a frame, which stretches to any size.</summary>
    public static Picture Brackets(float arm = 12, float thickness = 2) => Once(new(arm, thickness, 0), () =>
        Sliced(arm + 2, sheet =>
        {
            float corner = sheet.Area.Max.X - thickness / 2, end = sheet.Area.Max.X - arm;
            var bracket = Figure.Line(new(end, corner), new(corner, corner), new(corner, end));
            sheet.Stroke(bracket.Around(4), white, thickness);
        }));

    /// <summary>A bar cut into equal cells.</summary>
    public static Picture Cells(float width, float height, int count) => Once(new(width, height, count), () =>
        new Picture(width, height, sheet =>
        {
            const float GAP = 3;
            float pitch = (width + GAP) / count;
            var cell = Figure.Box(new Rect(sheet.Area.Min, new Vector2(pitch - GAP, height)));
            for (int i = 0; i < count; i++)
                sheet.Fill(cell.Moved(i * pitch, 0), white);
        }));

    private static Picture Once(Vector3 measurements, Func<Picture> make, [CallerMemberName] string shape = "") =>
        made.GetOrAdd((shape, measurements), _ => make());

    private static Picture Sliced(float border, Action<Drawing> recipe) =>
        new(2 * border + 8, 2 * border + 8, recipe) { Border = new Edges(border) };

    private static Picture Soft(Ink ink) =>
        new(128, 128, sheet => sheet.Fill(Figure.Box(sheet.Area), ink)) { IsSoft = true };

    // A straight gradient shows a line where it ends; this one eases out.
    private static Color[] Falloff() =>
        [.. Enumerable.Range(0, 9).Select(step => white.WithAlpha(MathF.Pow(1 - step / 8f, 2)))];
}
