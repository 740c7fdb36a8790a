namespace Downwash.Content;

/// <summary>A helicopter and where its weapons hang. Pylons are given on the right side.</summary>
public sealed record HelicopterModel(
    VehicleModel Airframe, Vector3 GunMount, Vector3 RocketMount, Vector3? MissileMount = null);
