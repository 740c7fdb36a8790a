namespace Downwash.Game;

/// <summary>A large piece of a wreck, which may burn for a while.</summary>
public sealed class VehicleDebrisComponent : Component
{
    public Transform? firePos;

    /// <summary>The chance that it burns.</summary>
    public float fireRate = 1;

    /// <summary>The range of seconds that it burns for.</summary>
    public Vector2 fireTime = new(10, 20);

    public void Explode()
    {
        if (firePos != null && Rng.Value() <= fireRate
            && DataManager.TemplateCategory.vehicleFireFxTemplate is { } fire)
        {
            Fires.Light(fire, firePos).autoDestroyTime = fireTime.Random();
        }
    }
}
