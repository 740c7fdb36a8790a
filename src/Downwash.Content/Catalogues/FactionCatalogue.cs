/*
 * Builds the three sides once and links the two that fight as opposites. The colours must stay
 * above Category, whose initializer runs Create and reads them at once.
 */
namespace Downwash.Content;

/// <summary>The three sides, with their layers and their colours on the screen.</summary>
public static class FactionCatalogue
{
    private static readonly Color NeutralWhite = Color.Hex(0xE8FAF6);
    private static readonly Color FriendlyBlue = Color.Hex(0x58B4FF);
    private static readonly Color HostileRed = Color.Hex(0xFF483C);

    public static FactionCategory Category { get; } = Create();

    private static FactionCategory Create()
    {
        // Both sides must exist before either can name the other, so opposite is set afterwards.
        // The neutral side gets no opposite and no bullet layers.
        var friendly = Side(Faction.Friendly, FriendlyBlue, WorldLayers.FRIENDLY_BULLET);
        var hostile = Side(Faction.Hostile, HostileRed, WorldLayers.HOSTILE_BULLET);
        (friendly.opposite, hostile.opposite) = (hostile, friendly);
        return new FactionCategory
        {
            neutral = Side(Faction.Neutral, NeutralWhite),
            friendly = friendly,
            hostile = hostile,
        };
    }

    /// <summary>
    /// The layer is looked up by the name of the enum member, so the names in Faction and in the
    /// layer table must agree.
    /// </summary>
    private static FactionData Side(Faction faction, Color color, params ReadOnlySpan<string> bulletLayers) => new()
    {
        faction = faction,
        layerMask = WorldLayers.Table.Mask(faction.ToString()),
        bulletLayerMask = WorldLayers.Table.Mask(bulletLayers),
        uiTextMat = new InterfaceMaterial { Tint = color, Shadow = Color.Black.WithAlpha(0.7f) },
        uiMat = new InterfaceMaterial { Tint = color },
        outlineProfile = new OutlineProfile { Color = color },
    };
}
