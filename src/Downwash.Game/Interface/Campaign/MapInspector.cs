namespace Downwash.Game;

/// <summary>
/// Shows the map of one chapter, under a camera that can be dragged and springs back from beyond its limits.
/// </summary>
public sealed class MapInspector : Component
{
    /// <summary>A negative speed makes the ground follow the finger.</summary>
    public float camMoveSpeed = 2;

    /// <summary>The share of the way that the camera, and a target beyond the limits, cover in a second.</summary>
    public float camMoveLerp = 2, camClampLerp = 2;

    /// <summary>The least and greatest x, then the least and greatest z, of the camera's local position.</summary>
    public Vector4 camPosLimit = new(-100, 100, -100, 100);

    /// <summary>Where the camera stands, in x and z, from a level in focus.</summary>
    public Vector2 focusOffset;

    /// <summary>One for each area, all switched off.</summary>
    public required List<Map> maps;

    public required VirtualCamera vcam;

    private Map? activeMap;
    private Vector3 targetCamPos;

    public static MapInspector? instance => Instances.Find<MapInspector>();

    /// <summary>The area whose map is shown. One without a map shows none.</summary>
    public int AreaIndex
    {
        get;
        set
        {
            if (value == field)
                return;

            field = value;
            activeMap?.SceneObject.Active = false;
            if (maps.ElementAtOrDefault(value) is not { } map)
                return;

            activeMap = map;
            map.SceneObject.Active = true;
            FocusOn(LevelInFocus(value));
        }
    } = -1;

    /// <summary>The level that a chapter opens on: the player's next if it has that, or else its first.</summary>
    public static int LevelInFocus(int areaIndex) =>
        areaIndex == DataManager.PlayerData.CurAreaIndex ? DataManager.PlayerData.CurLevelIndex : 0;

    public Transform? GetLevelPos(int index) => activeMap?.levels[index];

    public void FocusOn(int index)
    {
        if (GetLevelPos(index) is { } marker)
            targetCamPos = WithinLimits((marker.Position.XZ + focusOffset).AtHeight(targetCamPos.Y));
    }

    protected override void OnCreate()
    {
        Instances.Publish(this);
        targetCamPos = vcam.Transform.LocalPosition;
        Bus.Subscribe(Events.MENU_AREA_CHANGED, this, OnAreaChanged);
        Bus.Subscribe(Events.INPUT_TOUCH_UPDATE, this, OnInputTouchUpdate);
    }

    protected override void OnFrame()
    {
        var camera = vcam.Transform;
        camera.LocalPosition =
            Vector3.Lerp(camera.LocalPosition, targetCamPos, Maths.Clamp01(camMoveLerp * Time.Delta));
        targetCamPos = Vector3.Lerp(targetCamPos, WithinLimits(targetCamPos), Maths.Clamp01(camClampLerp * Time.Delta));
    }

    private Vector3 WithinLimits(Vector3 position) => new(
        Math.Clamp(position.X, camPosLimit.X, camPosLimit.Y), position.Y,
        Math.Clamp(position.Z, camPosLimit.Z, camPosLimit.W));

    private void OnAreaChanged() => AreaIndex = Bus.Data<int>(Events.MENU_AREA_CHANGED);

    private void OnInputTouchUpdate() => targetCamPos += (TouchManager.AimedDrag * camMoveSpeed).AtHeight(0);
}

/// <summary>The map of one area.</summary>
public sealed class Map : Component
{
    /// <summary>The place of each level. They only give positions, and are switched off.</summary>
    public required List<Transform> levels;

    protected override void OnCreate() => levels.ForEach(marker => marker.SceneObject.Active = false);
}
