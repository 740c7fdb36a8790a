namespace Downwash.Game;

/// <summary>A fixed station whose dish turns.</summary>
public sealed class VehicleFacilityRadarStation : Vehicle
{
    public Transform? dish;

    /// <summary>Degrees a second.</summary>
    public float dishRotSpeed = 90;

    protected override void OnFrame()
    {
        base.OnFrame();
        dish?.Rotate(Vector3.Up, dishRotSpeed * Time.Delta);
    }
}
