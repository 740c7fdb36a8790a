namespace Downwash.Game;

/// <summary>Sets one of its child points on fire while its vehicle is badly damaged.</summary>
public sealed class VehicleFireArea : Component
{
    /// <summary>The range from which the share of the hull is drawn below which it burns.</summary>
    public Vector2 fireThresholdRange;

    public required Template fireFxTemplate;

    private readonly List<SceneObject> firePosList = [];
    private float fireThreshold;
    private FXUtils? fireFx;

    public float HpPercent
    {
        get;
        set
        {
            field = value;
            if (value < fireThreshold && !fireFx.Exists && firePosList is [var firePos, ..])
                fireFx = Fires.Light(fireFxTemplate, firePos);
            else if (value > fireThreshold && fireFx.Exists)
                fireFx.Destroy();
        }
    }

    protected override void OnCreate()
    {
        firePosList.AddRange(SceneObject.Children);
        firePosList.Shuffle();
    }

    protected override void OnFirstFrame() => fireThreshold = fireThresholdRange.Random();
}
