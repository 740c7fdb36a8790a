/*
 * Shows the player's lock on a unit. The area binds a pooled marker to the unit; before each draw
 * the marker copies the unit's lock level, which sizes the corners and sets the tweens, then
 * decides from it whether to show, and pins itself to the unit.
 */
namespace Downwash.Game;

/// <summary>Hands out lock markers.</summary>
public sealed class UILockMarkerArea : UIMarkerArea<UILockMarker>
{
    public UILockMarker Add(Unit unit)
    {
        var marker = Spawn();
        marker.Unit = unit;
        return marker;
    }
}

/// <summary>Corners that close in on a unit as the player's lock builds up.</summary>
public sealed class UILockMarker : Component
{
    private const float WIDE = 300, TIGHT = 40;

    /// <summary>They are in while the lock is complete.</summary>
    public List<TweenMaterial> tweenMaterials = [];

    public required CanvasRect square;
    public required CanvasRect areaCorner;

    public Unit? Unit { get; set; }

    public bool IsShowed
    {
        get;
        set
        {
            // OnBeforeDraw sets this every frame, so without the check the square would be played
            // in each time.
            if (value == field)
                return;

            field = Require<TweenAlpha>().State = value;
            square.PlayIn();
        }
    }

    public float LockingPercent
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            // With WIDE 300 and TIGHT 40, half a lock gives corners 170 across.
            areaCorner.Size = new Vector2(Maths.Lerp(WIDE, TIGHT, field));
            foreach (var look in tweenMaterials)
                look.State = field > TargetLocking.LOCKED;
        }
    }

    protected override void OnBeforeDraw()
    {
        if (!Unit.Exists)
            return;

        LockingPercent = Unit.LockingPercent;
        IsShowed = Unit.CanBeLocked && LockingPercent > UnitMarkers.LOCK_BEGUN;
        Require<CanvasRect>().Pin(Unit.Transform.Position, Unit.ScreenPos.XY);
    }
}
