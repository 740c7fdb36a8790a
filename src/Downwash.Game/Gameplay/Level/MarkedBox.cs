namespace Downwash.Game;

/// <summary>
/// A box that an author marks in a level: centred on the object, as large as its local scale and never turned. The mesh
/// that shows it, if it has one, is hidden in play.
/// </summary>
public abstract class MarkedBox : Component
{
    public bool IsShowed
    {
        get;
        set
        {
            field = value;
            Get<Renderer>()?.Enabled = value;
        }
    }

    public Bounds WorldBounds => new(Transform.Position, Transform.LocalScale);

    public Vector3 RandomPos => Rng.In(WorldBounds);

    protected override void OnFirstFrame() => IsShowed = false;
}
