namespace Downwash.Content;

/// <summary>The colours, text styles and materials that every screen speaks in.</summary>
public static class Theme
{
    /// <summary>How far things keep from the edge of the screen, in canvas units.</summary>
    public const float MARGIN = 32;

    /// <summary>The thickness of outlines and rules.</summary>
    public const float LINE = 1.5f;

    /// <summary>The size of a picture behind a whole page: as tall as the canvas, and wider than any screen.</summary>
    public const float SPLASH_WIDTH = 2140, SPLASH_HEIGHT = 900;

    public static readonly Color Night = Color.Hex(0x08121A);
    public static readonly Color Glass = Night.WithAlpha(0.73f);
    public static readonly Color Text = Color.Hex(0xE8FAF6);
    public static readonly Color Muted = Color.Hex(0x9DB4B8);

    /// <summary>Outlines, rules and the empty part of a bar.</summary>
    public static readonly Color Faint = Text.WithAlpha(0.2f);

    /// <summary>What is chosen, and the way forward.</summary>
    public static readonly Color Amber = Color.Hex(0xFFC448);

    public static readonly Color Danger = Color.Hex(0xFF483C);
    public static readonly Color Healthy = Color.Hex(0x78F0B4);
    public static readonly Color Friend = Color.Hex(0x5AB4FF);

    public static readonly TextStyle Banner = new(72, FontWeight.Bold, LetterSpacing: 0.16f, Capitals: true);
    public static readonly TextStyle Title = new(40, FontWeight.Bold, LetterSpacing: 0.1f, Capitals: true);
    public static readonly TextStyle Heading = new(22, LetterSpacing: 0.1f, Capitals: true);
    public static readonly TextStyle Caption = new(15, LetterSpacing: 0.12f, Capitals: true);
    public static readonly TextStyle Small = new(12, LetterSpacing: 0.1f, Capitals: true);
    public static readonly TextStyle Body = new(19);
    public static readonly TextStyle Prose = new(19, FontWeight.Regular, LineHeight: 1.45f);
    public static readonly TextStyle Number = new(28, LetterSpacing: 0.03f);

    /// <summary>Leaves a graphic as it is: the other end of a material swap.</summary>
    public static readonly InterfaceMaterial Plain = new();

    /// <summary>For what stands on the world without a panel, and must read against a bright sky.</summary>
    public static readonly InterfaceMaterial Shadowed = new() { Shadow = Night.WithAlpha(0.6f) };

    public static readonly InterfaceMaterial Chosen = new() { Tint = Amber };
    public static readonly InterfaceMaterial Alert = new() { Tint = Danger, Shadow = Shadowed.Shadow };
    public static readonly InterfaceMaterial Dimmed = new() { Tint = Color.White.WithAlpha(0.45f) };

    /// <summary>For what stands on amber or white.</summary>
    public static readonly InterfaceMaterial Inverted = new() { Tint = Night };

    public static readonly InterfaceMaterial Glowing = new() { Additive = true };
}
