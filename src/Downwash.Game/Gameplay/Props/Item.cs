namespace Downwash.Game;

/// <summary>A pickup that pops in and spins. Nothing collects it.</summary>
public sealed class Item : Component
{
    private const float REJECT_TIME = 1;
    private const float SPIN_SPEED = 100;

    public enum Type
    {
        Money = 2,
        Diamond = 4,
    }

    public required Transform meshArea;
    public Type type;
    public int amount;

    private float rejectTimer;

    /// <summary>Whether it is still too new to be taken.</summary>
    public bool IsRejecting => rejectTimer < REJECT_TIME;

    public bool Collected { get; set; }

    protected override void OnFirstFrame()
    {
        Get<TweenScale>()?.In();
        Transform.EulerAngles = new Vector3(0, CosmeticRng.Range(0, 360), 0);
    }

    protected override void OnFrame()
    {
        if (IsRejecting)
            rejectTimer += Time.Delta;
        meshArea.Rotate(Vector3.Up, SPIN_SPEED * Time.Delta);
    }
}
