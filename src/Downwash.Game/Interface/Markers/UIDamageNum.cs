namespace Downwash.Game;

/// <summary>The damage that the player has just dealt to one unit, summed until the hits stop.</summary>
public sealed class UIDamageNum : Component
{
    /// <summary>It carries a scale tween and a position tween.</summary>
    public required Label text;

    public float stayTime = 1;

    // No rule reads these two: every sum is shown in the label's own colour.
    public Color colorNormal = Color.White;
    public Color colorCritical = new(1, 0.75f, 0.15f);

    private int damage;
    private float stayTimer;

    // Every marker has one, so it gets frames only while it shows a sum.
    public UIDamageNum() => Enabled = false;

    public int Damage
    {
        get => damage;
        set
        {
            if (value > damage)
            {
                text.Get<TweenScale>()?.ForceIn();
                IsShowed = true;
            }

            (damage, stayTimer) = (value, 0);
            text.Text = TextUtils.Comma(value);
        }
    }

    /// <summary>Hiding it starts a new sum.</summary>
    public bool IsShowed
    {
        get;
        set
        {
            if (value == field)
                return;

            field = Enabled = Require<TweenAlpha>().State = value;
            if (value)
                text.Get<TweenPosition>()?.ForceSetState(true);
            else
                damage = 0;
            text.Get<TweenPosition>()?.State = value;
        }
    }

    /// <summary>Hides it with no fade, so that a reused marker does not show its last unit's sum.</summary>
    public void Clear()
    {
        Require<TweenAlpha>().ForceSetState(false);
        IsShowed = false;
    }

    protected override void OnFrame()
    {
        if (IsShowed && (stayTimer += Time.Delta) > stayTime)
            IsShowed = false;
    }
}
