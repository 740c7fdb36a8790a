namespace Downwash.Content;

/// <summary>The game's name, its motto and its emblem: a rotor, and the air that it drives down.</summary>
public static class Brand
{
    public const string NAME = "Downwash";

    public const string MOTTO = "They fly. You shoot.";

    private const float SIZE = 160;

    public static TextStyle MottoStyle { get; } = Theme.Heading with { LetterSpacing = 0.3f };

    public static Picture Emblem { get; } = new(SIZE, SIZE, DrawEmblem);

    /// <summary>The emblem on a dark tile, which shows on a desktop of any colour.</summary>
    public static Picture Icon { get; } = new(SIZE, SIZE, sheet =>
    {
        sheet.Fill(Figure.Box(sheet.Area, cornerRadius: 28), Theme.Night);
        DrawEmblem(sheet);
    });

    private static void DrawEmblem(Drawing sheet)
    {
        var blade = Figure.Polygon(new(9, 36), new(20, 39), new(76, 43), new(72, 34), new(20, 32), new(9, 33));
        sheet.Fill(blade + blade.Scaled(-1, 1), Theme.Text);
        sheet.Fill(Figure.Polygon(new(0, 46), new(6, 35), new(0, 22), new(-6, 35)), Theme.Text);
        for (int i = 0; i < 3; i++)
            sheet.Fill(Gust(halfWidth: 54 - 14 * i).Moved(0, -8 - 22 * i), Theme.Amber.WithAlpha(1 - 0.27f * i));
    }

    private static Figure Gust(float halfWidth)
    {
        const float THICKNESS = 13;
        float rise = halfWidth * 0.5f;
        return Figure.Polygon(
            new(-halfWidth, rise), new(0, 0), new(halfWidth, rise),
            new(halfWidth, rise - THICKNESS), new(0, -THICKNESS), new(-halfWidth, rise - THICKNESS));
    }
}
