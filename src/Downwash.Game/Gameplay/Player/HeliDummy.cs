namespace Downwash.Game;

/// <summary>Marks where the player's helicopter is created, and from then on follows whichever one is flying.</summary>
public sealed class HeliDummy : Component
{
    /// <summary>A model that stands in for the helicopter before play.</summary>
    public SceneObject? dummy;

    protected override void OnFirstFrame() => dummy?.Active = false;

    // After the helicopter has moved, so that a camera which follows this does not judder.
    protected override void OnAfterFrame()
    {
        if (GameManager.instance?.PlayerVehicle is { } helicopter)
            Transform.SetPose(helicopter.Transform.Position, helicopter.Transform.Rotation);
    }
}
