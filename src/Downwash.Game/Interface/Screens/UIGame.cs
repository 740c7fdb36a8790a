namespace Downwash.Game;

/// <summary>The root of a level's interface, through which combat reaches the HUD and finds its way on the screen.</summary>
public sealed class UIGame : UIScreen
{
    public required UICrosshair crosshair;

    public static UIGame? instance => Instances.Find<UIGame>();

    public bool IsControlShowed { get; set; }

    public bool IsCinematicShowed
    {
        get;
        set
        {
            field = value;
            AudioManager.Instance.SnapshotName = value ? Snapshots.CINEMATIC : Snapshots.NORMAL;
        }
    }

    /// <summary>The distance on the canvas from a point of the world to the crosshair.</summary>
    public float CrossHairDis(Vector3 worldPos) =>
        Vector2.Distance(WorldToCanvas(worldPos).XY, crosshair.RectTransform.AnchoredPosition);

    protected override void OnCreate() => Instances.Publish(this);
}
