namespace Downwash.Game;

/// <summary>
/// The crosshair of one of the player's weapon groups, with its ammunition and heat. It shows while the group is in
/// use.
/// </summary>
public sealed class UICrosshairWeapon : Component
{
    public enum MovementType
    {
        /// <summary>It stays on the main crosshair.</summary>
        Fixed,

        /// <summary>It follows the aim point of the group's first weapon.</summary>
        TurretDir,

        /// <summary>It stays where it was authored.</summary>
        BodyDir,
    }

    /// <summary>The part that spreads with each shot.</summary>
    public CanvasRect? expandArea;

    /// <summary>One for each weapon of the group, in order.</summary>
    public List<UIAmmoInfo> ammoInfos = [];

    public UIOverheat? overheat;
    public MovementType movementType;

    /// <summary>The least and greatest size of the spreading part.</summary>
    public Vector2 sizeRange = new(100, 300);

    /// <summary>The share of the spread that closes again in a second.</summary>
    public float shrinkLerp = 1;

    private float startSize, curSize;

    public WeaponGroup? WeaponGroup { get; set; }

    public bool IsShowed
    {
        get;
        set
        {
            if (value != field)
                field = Require<TweenAlpha>().State = value;
        }
    }

    public void Expand(float amount) => curSize = Math.Clamp(curSize + amount, sizeRange.X, sizeRange.Y);

    protected override void OnCreate() => startSize = curSize = Require<CanvasRect>().Width;

    protected override void OnBeforeDraw()
    {
        if (!IsShowed || WeaponGroup is not { } group || UIGame.instance is not { } screen)
            return;

        if (movementType == MovementType.Fixed)
            Require<CanvasRect>().AnchoredPosition = screen.crosshair.RectTransform.AnchoredPosition;
        else if (movementType == MovementType.TurretDir && group.Weapon is { } weapon)
            Require<CanvasRect>().Pin(weapon.CurrentAimPos);

        curSize = Maths.Lerp(curSize, startSize, shrinkLerp * Time.Delta);
        expandArea?.Size = new Vector2(curSize);

        for (int i = 0; i < ammoInfos.Count && i < group.Weapons.Count; i++)
            ammoInfos[i].Show(group, group.Weapons[i]);
        overheat?.IsOverheated = group.IsOverheated;
        overheat?.OverheatPercent = group.OverheatPercent;
    }
}

/// <summary>A gun's heat gauge. The material swaps on its two images are in while it is overheated.</summary>
public sealed class UIOverheat : Component
{
    public required Image fill, icon;

    public bool IsOverheated
    {
        get;
        set
        {
            if (value == field)
                return;

            fill.SetTweens(field = value);
            icon.SetTweens(value);
        }
    }

    public float OverheatPercent
    {
        get => fill.FillAmount;
        set => fill.FillAmount = value;
    }
}
