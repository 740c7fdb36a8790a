namespace Downwash.Game;

// Components without behaviour, by which other code finds an object.

/// <summary>Marks a text cursor.</summary>
public sealed class UICaret : Component;

/// <summary>Marks the notice that no video is ready.</summary>
public sealed class UIAdNotReady : Component;
