namespace Downwash.Game;

/// <summary>Hands out target markers. Its rectangle, centred on the canvas, is what they are kept inside.</summary>
/// <remarks>
/// It places them too, once the camera has moved: where each goes is worked out side by side with the others, as there
/// may be hundreds, and then they are moved one by one. Last, their labels are laid out around one another.
/// </remarks>
public sealed class UITargetMarkerArea : UIMarkerArea<UITargetMarker>
{
    private const int MARKERS_IN_A_BATCH = 8;

    private readonly Roster<UITargetMarker> markers = new();
    private readonly List<UITargetMarker> placing = [];
    private (CanvasProjection Projection, Vector2 Half) view;
    private long viewFrame = -1;

    internal MarkerLabels Labels { get; } = new();

    private Action<int, int> AimBatch => field ??= (start, end) =>
    {
        for (int i = start; i < end; i++)
            placing[i].Aim(view);
    };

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
        Track(marker);
        return marker;
    }

    /// <summary>Places the marker from now on, until it is forgotten.</summary>
    internal void Track(UITargetMarker marker) => markers.Add(marker);

    internal void Forget(UITargetMarker marker) => markers.Remove(marker);

    protected override void OnBeforeDraw()
    {
        try
        {
            foreach (var marker in markers)
                placing.Add(marker);

            // The view is looked at here, on the main thread, and then shared by all of them.
            _ = View;
            SideBySide.For(placing.Count, MARKERS_IN_A_BATCH, AimBatch);
            foreach (var marker in placing)
            {
                marker.Show();
                marker.OfferLabels(Labels);
            }

            Labels.LayOut(View.Half);
        }
        finally
        {
            placing.Clear();
        }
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
    private MarkerLabel? nameLabel, damageLabel;

    // Where the marker goes and how large it is, and the turn of the arrow while the unit is out of view: worked out
    // side by side with the other markers, and shown afterwards.
    private (Vector2 Position, Vector2 Size, float? ArrowTurn) placement;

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
        nameLabel ??= area.Labels.Make(detailArea.Require<CanvasRect>());
        damageLabel ??= area.Labels.Make(damageNum.Require<CanvasRect>());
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

    // A hidden marker is not placed. One in the pool has no unit, and is tracked again when it is handed out.
    protected override void OnEnable()
    {
        if (Unit != null)
            area.Track(this);
    }

    protected override void OnDisable() => area?.Forget(this);

    /// <summary>
    /// Works out where the marker goes, touching nothing but the marker, so that threads may do it side by side.
    /// </summary>
    internal void Aim((CanvasProjection Projection, Vector2 Half) view)
    {
        if (!IsDestroyed)
            FollowUnit();

        var (projection, half) = view;
        var projected = projection.ToCanvas(markerBounds.Center);
        var screenRect = projection.ToCanvas(markerBounds);
        var wanted = projected.Z > markerBounds.Size.X ? screenRect.Center : Beyond(half, projected);
        var position = Vector2.Clamp(wanted, -half, half);

        IsOutOfScreen = position != wanted;
        placement = (
            position,
            Vector2.Max(IsOutOfScreen ? Vector2.Zero : screenRect.Size, new Vector2(minSize)),
            IsOutOfScreen ? (-wanted).GetDeg() - 90 : null);
    }

    /// <summary>Puts the marker where it was aimed, and shows the parts that go with it.</summary>
    internal void Show()
    {
        RectTransform.AnchoredPosition = placement.Position;
        RectTransform.Size = placement.Size;
        if (placement.ArrowTurn is { } turn)
            dirMarker.Transform.LocalEulerAngles = new Vector3(0, 0, turn);
        UpdateContent();
    }

    /// <summary>Hands the name and the damage figure to the layout of all the markers' labels, while they show.</summary>
    internal void OfferLabels(MarkerLabels labels)
    {
        labels.Offer(nameLabel, placement.Position);
        labels.Offer(damageLabel, placement.Position);
    }

    // Peeked at, since the markers follow their units side by side.
    private void FollowUnit()
    {
        if (Unit.Exists)
            markerBounds = new Bounds(Unit.Transform.PeekPosition() + Unit.markerOffset, new Vector3(Unit.markerSize));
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

        // A hidden detail is not laid out, and its name may be new since it last showed. It is measured as it shows,
        // so that the labels are kept apart by its true size from the first frame.
        if (parts.Detail)
            detailArea.Get<LineLayout>()?.Rebuild();
        markerDestroyed.SetShown(parts.Destroyed);
        lockSourceMarker.SetShown(parts.Locking);
    }
}
