/*
 * Keeps the colours that models share in one place, so that changing a value here recolours each
 * model that uses it. Paints and bare materials are plain colours, which serve as matte until the
 * user adds a finish, while glass and lamps are coats with their finish already chosen. The fields
 * are read-only and set once, when the class is first used. Shading one, as HangarModel does with
 * Palette.OffWhite * 0.7f, gives a new value and leaves the shared one as it was.
 */
namespace Downwash.Content;

/// <summary>The colours and coats that models share. Multiply one by a number for a lighter or darker shade.</summary>
public static class Palette
{
    // Markings: hostiles carry red and friends blue.
    public static readonly Color HostileRed = Color.Hex(0xC8362B);
    public static readonly Color FriendlyBlue = Color.Hex(0x2F7FD8);
    public static readonly Color WarningYellow = Color.Hex(0xE0C050);
    public static readonly Color SafetyOrange = Color.Hex(0xE07A2C);
    public static readonly Color OffWhite = Color.Hex(0xECEBE4);

    // Hulls and uniforms.
    public static readonly Color Tan = Color.Hex(0xB89A68);
    public static readonly Color Khaki = Color.Hex(0x85865A);
    public static readonly Color Olive = Color.Hex(0x56603C);
    public static readonly Color Sage = Color.Hex(0x6C7A5C);
    public static readonly Color Slate = Color.Hex(0x5B6B7C);
    public static readonly Color AircraftGrey = Color.Hex(0x6A6F6C);
    public static readonly Color Charcoal = Color.Hex(0x4A4640);
    public static readonly Color Skin = Color.Hex(0xE0B08A);

    // Bare materials.
    public static readonly Color Rubber = Color.Hex(0x25262A);
    public static readonly Color Gunmetal = Color.Hex(0x3A3D43);
    public static readonly Color Steel = Color.Hex(0x8C9298);
    public static readonly Color Brass = Color.Hex(0xC9A040);
    public static readonly Color Rust = Color.Hex(0x8A4A2E);
    public static readonly Color Soot = Color.Hex(0x1C1A19);
    public static readonly Color Concrete = Color.Hex(0xBDB8AA);
    public static readonly Color Asphalt = Color.Hex(0x6E6A68);
    public static readonly Color Plaster = Color.Hex(0xE0D4B8);
    public static readonly Color RoofTile = Color.Hex(0xA84E38);
    public static readonly Color Timber = Color.Hex(0x5A4634);
    public static readonly Color Planks = Color.Hex(0x8A6A40);
    public static readonly Color Canvas = Color.Hex(0x77784E);

    // Glass and lamps.
    public static readonly Coat Window = Color.Hex(0x1E3C50).Glossy;
    public static readonly Coat Canopy = Color.Hex(0x3C86A8).Glossy;
    public static readonly Coat LitWindow = Color.Hex(0xFFC878).Glowing;
    public static readonly Coat Headlamp = Color.Hex(0xFFF0C8).Glowing;
    /// <summary>
    /// The bytes run red, green, blue: the full FF comes first here, second in GreenLamp and last
    /// in BlueLamp. The glow is part of the value, so these go to a builder as they are.
    /// </summary>
    public static readonly Coat RedLamp = Color.Hex(0xFF3828).Glowing;
    public static readonly Coat GreenLamp = Color.Hex(0x48FF88).Glowing;
    public static readonly Coat BlueLamp = Color.Hex(0x58A8FF).Glowing;
}
