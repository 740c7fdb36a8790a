/*
 * Labels sectors on the canvas. The area creates a label and assigns its sector, which sets the
 * name once; holder colours and the fill are read again before each draw, so a change of side
 * needs no call. Highlight is played on request.
 */
namespace Downwash.Game;

/// <summary>Makes the labels of sectors.</summary>
public sealed class UISectorArea : Component
{
    public required Template sectorTemplate;

    public UISector Add(Sector sector)
    {
        var label = sectorTemplate.Create<UISector>(this);
        label.Sector = sector;
        return label;
    }
}

/// <summary>The label over a sector: its name, its holder's colour and the hold.</summary>
public sealed class UISector : Component
{
    public required Label text;
    public required Image fill, fillHighlight;
    public required TweenAlpha highlight;
    public required TweenScale tweenScale;

    public Sector? Sector
    {
        get;
        set
        {
            field = value;
            text.Text = value?.SceneObject.Name ?? "";
        }
    }

    public void Highlight()
    {
        highlight.ForceIn();
        tweenScale.ForceIn();
    }

    protected override void OnBeforeDraw()
    {
        if (!Sector.Exists)
            return;

        var side = DataManager.FactionCategory[Sector.Faction];
        (text.Material, fill.Material, fillHighlight.Material) = (side.uiTextMat, side.uiMat, side.uiMat);
        fill.FillAmount = Sector.Percent;

        var box = UIGame.instance!.WorldToCanvas(Sector.WorldBounds);
        // The label sits at the middle of the top edge of the projected bounds. The sector's own
        // position only decides whether it is hidden as behind the camera.
        Require<CanvasRect>().Pin(Sector.Transform.Position, new Vector2(box.Center.X, box.Max.Y));
    }
}
