namespace Downwash.Game;

/// <summary>The player's hit points as a number and a bar, which flash red at every loss.</summary>
public sealed class UIDurability : Component
{
    private const float FADE_SPEED = 2.5f;

    public required UIHealthBar healthBar;
    public required Label textHp;
    public required CanvasGroup damageMarker;

    public int Hp { get; private set; }

    public int MaxHp { get; private set; }

    public float DamageMarkerAlpha => damageMarker.Alpha;

    protected override void OnFrame()
    {
        if (GameManager.instance?.PlayerVehicle is { } helicopter)
        {
            if (helicopter.HP < Hp)
                damageMarker.Alpha = 1;

            (Hp, MaxHp) = (helicopter.HP, helicopter.maxHP);
            textHp.SetNumber(Hp, "D3");
            healthBar.Value = helicopter.HpPercent;
        }

        damageMarker.Alpha = MathF.Max(damageMarker.Alpha - FADE_SPEED * Time.Delta, 0);
    }
}

/// <summary>The flash over the whole screen when the player is hit.</summary>
public sealed class UIDamageMarker : Component
{
    /// <summary>Alpha lost in a second.</summary>
    public float fadeSpeed = 0.5f;

    public float Alpha
    {
        get => Require<CanvasGroup>().Alpha;
        set => Require<CanvasGroup>().Alpha = value;
    }

    protected override void OnCreate() => Bus.Subscribe(Events.PLAYER_HP_CHANGED, this, () =>
    {
        if (Bus.Data<int>(Events.PLAYER_HP_CHANGED) < 0)
            Alpha = 1;
    });

    protected override void OnFrame() => Alpha = MathF.Max(Alpha - fadeSpeed * Time.Delta, 0);
}
