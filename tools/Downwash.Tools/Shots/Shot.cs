namespace Downwash.Tools;

/// <summary>
/// A named view. Its picture is taken when it has been arranged, unless it has taken pictures itself.
/// </summary>
/// <param name="Name">The file's name without its ending; by custom "family-view".</param>
internal sealed record Shot(string Name, Action<ShotStage> Arrange);

/// <summary>Views that belong together. The verb finds every class that implements this.</summary>
internal interface IShotFamily
{
    /// <summary>
    /// Listing must be cheap: slow work belongs in a shot's arranging, or behind a <see cref="Lazy{T}"/>.
    /// </summary>
    IEnumerable<Shot> Shots();
}
