namespace Downwash.Game;

/// <summary>
/// Keeps the arrows that point at whoever is hurting or locking on the player: one of each type a unit.
/// </summary>
public sealed class UIDirIndicatorArea : Component
{
    public required Template damageTemplate, lockTemplate;

    private readonly Dictionary<(Unit, UIDirIndicator.Type), UIDirIndicator> arrows = [];

    /// <summary>Shows an arrow at the unit, or renews the one that it has.</summary>
    public void Add(Unit? unit, UIDirIndicator.Type type)
    {
        if (!unit.Exists)
            return;

        var template = type == UIDirIndicator.Type.Lock ? lockTemplate : damageTemplate;
        if (!arrows.TryGetValue((unit, type), out var arrow))
            arrows[(unit, type)] = arrow = this.Spawn<UIDirIndicator>(template);

        (arrow.Target, arrow.type) = (unit, type);
        arrow.Refresh();
    }

    public void Remove(Unit unit, UIDirIndicator.Type type)
    {
        if (arrows.Remove((unit, type), out var arrow))
            PoolManager.Destroy(arrow);
    }
}

/// <summary>
/// An arrow around the crosshair that points at a unit and fades unless it is renewed. At rest it points up.
/// </summary>
public sealed class UIDirIndicator : Component
{
    public enum Type
    {
        Damage,
        Lock,
    }

    public Type type;

    /// <summary>Seconds.</summary>
    public float lifeTime;

    public required CanvasGroup canvasGroup;
    public float angleMul = 1;

    private float timer;

    public Unit? Target { get; set; }

    /// <summary>Degrees anticlockwise.</summary>
    public float DirAngle
    {
        get;
        set => Transform.LocalEulerAngles = new Vector3(0, 0, field = value);
    }

    public void Refresh() => timer = 0;

    protected override void OnFrame()
    {
        timer += Time.Delta;
        canvasGroup.Alpha = 1 - timer / lifeTime;
        if (timer > lifeTime && Target != null)
            GetInParents<UIDirIndicatorArea>()?.Remove(Target, type);
    }

    protected override void OnBeforeDraw()
    {
        if (!Target.Exists || GameManager.PlayerArea is not { PlayerVehicle: { } player, HeliCamera: { } view })
            return;

        var fromTarget = player.Transform.Position - Target.Transform.Position;
        DirAngle = angleMul * (Maths.DeltaAngle(fromTarget.Yaw, view.Transform.Forward.Yaw) + 180);
    }
}
