namespace Downwash.Game;

/// <summary>Holds scripted cameras as its children, of which at most one is switched on.</summary>
public sealed class CameraArea : Component
{
    private SceneObject? curActiveCamera;

    /// <summary>Switches to the child of that name, or to no scripted camera when there is none.</summary>
    public void SetCamera(string name) => SetCamera(SceneObject.Find(name)?.Get<VirtualCamera>());

    public void SetCamera(VirtualCamera? camera)
    {
        curActiveCamera?.Active = false;
        curActiveCamera = camera?.SceneObject;
        curActiveCamera?.Active = true;
    }
}
