namespace Downwash.Game;

/// <summary>Turns its object at random about the axes that are switched on, each time it is enabled.</summary>
public sealed class FXRandomRotation : Component
{
    public bool x = true, y = true, z = true;

    protected override void OnEnable()
    {
        var drawn = new Vector3(CosmeticRng.Value(), CosmeticRng.Value(), CosmeticRng.Value()) * 360;
        Transform.EulerAngles = Transform.EulerAngles.WithAxes(drawn, x, y, z);
    }
}
