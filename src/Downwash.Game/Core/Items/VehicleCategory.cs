namespace Downwash.Game;

/// <summary>The helicopters for sale, in the order of the hangar's list.</summary>
public sealed class VehicleCategory
{
    public required List<VehicleData> vehicleDataList;

    /// <summary>The vehicle that a new profile owns.</summary>
    public VehicleData Default => vehicleDataList[0];

    public VehicleData? this[string id] => vehicleDataList.Find(vehicle => vehicle.id == id);
}
