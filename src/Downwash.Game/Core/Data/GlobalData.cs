namespace Downwash.Game;

/// <summary>The tuning that holds in every scene.</summary>
public sealed class GlobalData
{
    public int targetFrameRate = 60;

    /// <summary>Above this many loose building fragments, a tenth of them is removed.</summary>
    public int maxFragCount = 50;

    /// <summary>The nearest aim point in X and the length of the aim ray in Y, in metres.</summary>
    public Vector2 playerAimDistance;

    /// <summary>How far a drag turns the player's view, the hangar and the map.</summary>
    public float playerAimSensitivity = 0.1f;

    public float aimSensitivityZoomMul = 0.5f;

    /// <summary>The volume of every unit's weapons but the player's.</summary>
    public float npcAudioVolumeMul = 0.5f;

    public float playerDamageMul = 1;

    /// <summary>The player's hit points never fall below 100.</summary>
    public bool enablePlayerHpLock;

    // No rule reads these three: the player always flies the profile's helicopter with its equipped weapons, and the
    // console opens on a run of taps on the menu's hidden corner.
    public bool enablePlayerVehicleOverride;
    public bool enablePlayerWeaponOverride;
    public bool enableConsole;

    public LayerMask playerAimLayerMask;
    public LayerMask unitLayerMask;
    public LayerMask hostileLayerMask;
    public LayerMask friendlyLayerMask;
    public LayerMask buildingLayerMask;

    /// <summary>The ground and whatever else never moves.</summary>
    public LayerMask sceneLayerMask;

    public LayerMask waterLayerMask;

    public SceneReference menuScene = new();
    public SceneReference loadScene = new();
}
