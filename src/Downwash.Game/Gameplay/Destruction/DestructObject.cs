namespace Downwash.Game;

/// <summary>A building that breaks. Its direct children are its fragments.</summary>
public sealed class DestructObject : Component
{
    public DestructData destructData = new();

    private int originDebrisCount;

    public int OriginFragCount =>
        originDebrisCount > 0 ? originDebrisCount : originDebrisCount = SceneObject.Children.Count;

    public int DestroyedFragCount => OriginFragCount - SceneObject.Children.Count;

    public float DestroyPercent => OriginFragCount > 0 ? (float)DestroyedFragCount / OriginFragCount : 0;

    /// <summary>Does nothing: a building comes down only as its fragments are hit.</summary>
    public void Collapse() { }

    protected override void OnCreate() => originDebrisCount = SceneObject.Children.Count;
}
