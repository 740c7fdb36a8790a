namespace Downwash.Content;

/// <summary>Something for which the ground is levelled and kept clear.</summary>
public abstract class Earthwork
{
    /// <summary>It carries itself over water, as a bridge or a quay, instead of having the water filled in.</summary>
    internal virtual bool StandsInWater => true;

    /// <summary>Metres from its edge to a place, negative on it, and its own height where it is nearest.</summary>
    internal abstract (float Distance, float Height) Measure(Vector2 place);
}
