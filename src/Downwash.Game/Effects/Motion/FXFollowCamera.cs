namespace Downwash.Game;

/// <summary>Keeps its object ahead of the scene's camera, along the axes that are switched on.</summary>
public sealed class FXFollowCamera : Component
{
    public Vector3 offset;
    public float forwardOffset = 50;
    public bool x, y, z;

    private Vector3 pos;

    protected override void OnFirstFrame() => pos = Transform.Position;

    protected override void OnFrame()
    {
        if (CameraManager.instance?.main is not { Exists: true } camera)
            return;

        var ahead = camera.Transform.Position + offset + camera.Transform.Forward.Flat * forwardOffset;
        Transform.Position = pos = pos.WithAxes(ahead, x, y, z);
    }
}
