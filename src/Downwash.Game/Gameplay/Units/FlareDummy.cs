namespace Downwash.Game;

/// <summary>The decoy that missiles chase after a flare. Its template needs hit points, and no type.</summary>
public sealed class FlareDummy : Unit
{
    /// <summary>Seconds.</summary>
    public float lifeTime = 5;

    /// <summary>Metres a second.</summary>
    public Vector3 velocity = Vector3.Down;

    private float lifeTimer;

    protected override void Destroy() => SceneObject.Destroy();

    protected override void OnFrame()
    {
        lifeTimer += Time.Delta;
        if (lifeTimer > lifeTime)
            IsDestroyed = true;
        Transform.Position += velocity * Time.Delta;
    }
}
