namespace Downwash.Game;

/// <summary>Hands out target markers. Its rectangle, centred on the canvas, is what they are kept inside.</summary>
public sealed class UITargetMarkerArea : UIMarkerArea<UITargetMarker>
{
    private (CanvasProjection Projection, Vector2 Half) view;
    private long viewFrame = -1;

    /// <summary>
    /// The camera's view, and half the size of the area. Neither changes while the markers are placed, so that one
    /// look a frame serves all of them.
    /// </summary>
    internal (CanvasProjection Projection, Vector2 Half) View
    {
        get
        {
            if (viewFrame != Time.FrameCount)
            {
                view = (UIGame.instance!.Projection, Require<CanvasRect>().Size / 2);
                viewFrame = Time.FrameCount;
            }

            return view;
        }
    }

    public UITargetMarker Add(Unit unit)
    {
        var marker = Spawn();
        marker.Init(unit, this);
        return marker;
    }
}

/// <summary>
/// The box around a unit, with its name and health, or an arrow at the edge while the unit is out of view.
/// </summary>
public sealed class UITargetMarker : Component
{
    /// <summary>Seconds for which the mark of a dead unit stays. That of a friend stays for good.</summary>
    public float destroyedDisplayTime = 2;

    public float minSize;

    /// <summary>Seconds for which the detail stays after a hit, or after the crosshair has left.</summary>
    public float detailShowTime = 3;

    public required UIDamageNum damageNum;
    public required Label textName;
    public required UIHealthBarHUD healthBar;
    public Image? healthBarFill;
    public required Image marker, lockSourceMarker, markerDestroyed;

    /// <summary>An arrow that points down at rest.</summary>
    public required CanvasRect dirMarker;

    public required SceneObject detailArea;
    public required CanvasRect emphaseArea;
    public List<Image> factionImages = [];

    private UITargetMarkerArea area = null!;
    private Bounds markerBounds;
    private float destroyedTimer, detailShowTimer;

    // Only the marker switches these parts, so it need not touch them again while what they show stays the same.
    private (bool Box, bool Arrow, bool Detail, bool Destroyed, bool Locking)? shownParts;

    /// <summary>Null while the marker is in the pool.</summary>
    public Unit? Unit { get; private set; }

    public Faction Faction
    {
        get;
        set
        {
            var side = DataManager.FactionCategory[field = value];
            textName.Material = side.uiTextMat;
            foreach (var image in factionImages)
                image.Material = side.uiMat;
        }
    }

    public bool IsShowed
    {
        get => SceneObject.Active;
        set => SceneObject.Active = value;
    }

    public bool IsDetailShowed { get; set; }

    public bool IsSelected { get; set; }

    public bool IsDestroyed
    {
        get;
        set
        {
            // A marker does not follow its unit while hidden, and the shot that kills may be the one that shows it.
            field = value;
            FollowUnit();
        }
    }

    public bool IsLockingPlayer { get; set; }

    public bool IsOutOfScreen { get; private set; }

    private CanvasRect RectTransform => field ??= Require<CanvasRect>();

    public void Init(Unit unit, UITargetMarkerArea area)
    {
        (Unit, this.area, Faction, textName.Text) = (unit, area, unit.Faction, unit.name.ToUpperInvariant());
        IsDestroyed = IsDetailShowed = IsLockingPlayer = false;
        (destroyedTimer, healthBar.Value) = (0, 1);
        damageNum.Clear();
        healthBar.SetShown(unit.type != Unit.Type.Infantry);
    }

    public void ShowDetail() => (IsDetailShowed, detailShowTimer) = (true, 0);

    public void AddDamage(int damage) => damageNum.Damage += damage;

    public void Emphase()
    {
        emphaseArea.SetShown(true);
        emphaseArea.PlayIn();
        if (!IsDetailShowed)
            ShowDetail();
    }

    protected override void OnFrame()
    {
        if (Unit is { IsDestroyed: false })
        {
            if (IsDetailShowed && !Unit.IsFocused && (detailShowTimer += Time.Delta) > detailShowTime)
                IsDetailShowed = false;
        }
        else if (Faction != Faction.Friendly && (destroyedTimer += Time.Delta) > destroyedDisplayTime)
        {
            Unit = null;
            PoolManager.Destroy(this);
        }
    }

    protected override void OnBeforeDraw()
    {
        if (!IsDestroyed)
            FollowUnit();

        Place(area.View);
        UpdateContent();
    }

    private void FollowUnit()
    {
        if (Unit.Exists)
            markerBounds = Unit.MarkerBounds with { Center = Unit.Transform.Position + Unit.markerOffset };
    }

    private void Place((CanvasProjection Projection, Vector2 Half) view)
    {
        var (projection, half) = view;
        var projected = projection.ToCanvas(markerBounds.Center);
        var screenRect = projection.ToCanvas(markerBounds);
        var wanted = projected.Z > markerBounds.Size.X ? screenRect.Center : Beyond(half, projected);
        var position = Vector2.Clamp(wanted, -half, half);

        IsOutOfScreen = position != wanted;
        RectTransform.AnchoredPosition = position;
        RectTransform.Size = Vector2.Max(IsOutOfScreen ? Vector2.Zero : screenRect.Size, new Vector2(minSize));
        if (IsOutOfScreen)
            dirMarker.Transform.LocalEulerAngles = new Vector3(0, 0, (-wanted).GetDeg() - 90);
    }

    /// <summary>A point just past the edge on the side where something beside or behind the camera really is.</summary>
    private static Vector2 Beyond(Vector2 half, Vector3 projected)
    {
        var side = projected.XY == Vector2.Zero ? -Vector2.UnitY : projected.XY * MathF.CopySign(1, projected.Z);
        var reach = Vector2.Abs(side) / half;
        return side * 1.01f / MathF.Max(reach.X, reach.Y);
    }

    private void UpdateContent()
    {
        var parts = (
            Box: !IsOutOfScreen,
            Arrow: IsOutOfScreen && !IsDestroyed,
            Detail: (IsDetailShowed || IsSelected) && !IsOutOfScreen && !IsDestroyed,
            Destroyed: IsDestroyed && !IsOutOfScreen,
            Locking: IsLockingPlayer && !IsDestroyed);
        if (parts == shownParts)
            return;

        shownParts = parts;
        marker.SetShown(parts.Box);
        dirMarker.SetShown(parts.Arrow);
        detailArea.SetShown(parts.Detail);
        markerDestroyed.SetShown(parts.Destroyed);
        lockSourceMarker.SetShown(parts.Locking);
    }
}
