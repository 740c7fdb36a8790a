namespace Downwash.Platform;

/// <summary>
/// A material of either sort, a mesh's or the interface's, for whatever swaps them without caring which.
/// </summary>
public interface IMaterial;
