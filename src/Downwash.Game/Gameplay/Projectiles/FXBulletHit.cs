namespace Downwash.Game;

/// <summary>An impact from the pool, which shows dust on the ground and a splash instead of a flash on water.</summary>
public sealed class FXBulletHit : Component
{
    /// <summary>Seconds until the pool takes it back.</summary>
    public float lifeTime = 5;

    public ParticleEmitter? dust;
    public Light? light;
    public Template? waterSplashTemplate;

    // The projectile sets these two before each use.
    public bool enableDust;
    public bool hitWater;

    private float timer;

    public void Init()
    {
        timer = 0;
        dust?.Emitting = enableDust;
        light?.Enabled = !hitWater;
        if (hitWater && waterSplashTemplate != null)
            PoolManager.Instantiate(waterSplashTemplate, this, inWorldSpace: false);
    }

    protected override void OnFrame()
    {
        timer += Time.Delta;
        if (timer > lifeTime)
            PoolManager.Destroy(SceneObject);
    }
}
