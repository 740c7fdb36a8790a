namespace Downwash.Game;

/// <summary>
/// Starts the scripts under it and the opening cinematic, and holds the level's factors on damage and weapons.
/// </summary>
public sealed class LevelDirector : Component
{
    public float friendlyDamageMul = 1;
    public float hostileDamageMul = 1;
    public float playerDamageMul = 1;

    /// <summary>A factor on the magazine of every weapon in the level, not only the player's.</summary>
    public float playerAmmoMul = 1;

    /// <summary>A factor on the reload time of every weapon in the level, not only the player's.</summary>
    public float playerReloadSpeedMul = 1;

    /// <summary>Starts at <see cref="playerStartLevel"/> with the controls shown, in an authoring run only.</summary>
    public bool skipCinematic;

    public required Waypoint playerStartCinematic;
    public required Waypoint playerStartLevel;
    public required Sequence cinematic;

    public static LevelDirector? instance => Instances.Find<LevelDirector>();

    public Unit? PlayerUnit => GameManager.instance?.PlayerVehicle;

    // The scripts start when the helicopter exists, and the units that they command have had their first frame.
    protected override int StartOrder => 1;

    public Waypoint? GetWaypoint(string name) => GameManager.WaypointArea?.SceneObject.Find(name)?.Get<Waypoint>();

    public Sector? GetSector(string name) => GameManager.SectorArea?.SceneObject.Find(name)?.Get<Sector>();

    public Unit? GetHostile(string name) => GameManager.HostileArea?.Get(name);

    public UnitGroup? GetHostileGroup(string name) => GameManager.HostileArea?.GetGroup(name);

    public UnitGroup? GetFriendlyGroup(string name) => GameManager.FriendlyArea?.GetGroup(name);

    public void Player_GoToWaypoint(string name)
    {
        if (GetWaypoint(name) is { } waypoint)
            PlayerUnit?.AI?.NaviPos = waypoint.RandomPos;
    }

    public void Player_LookAtWaypoint(string name)
    {
        if (GetWaypoint(name) is { } waypoint)
            PlayerUnit?.LookTarget = waypoint.Transform;
    }

    public void Radio(string name, string speaker, float delay) => RadioManager.instance?.Play(name, speaker, delay);

    protected override void OnCreate() => Instances.Publish(this);

    protected override void OnFirstFrame()
    {
        foreach (var script in GetAllInChildren<Sequence>().Where(script => script != cinematic))
            script.Play();

        if (skipCinematic && Runtime.Current.Options.Authoring)
        {
            PlayerUnit?.AI?.Warp(playerStartLevel.RandomPos);
            UIGame.instance?.IsControlShowed = true;
            AudioManager.Instance.SnapshotName = Snapshots.NORMAL;
            return;
        }

        PlayerUnit?.AI?.Warp(playerStartCinematic.RandomPos);
        UIGame.instance?.IsCinematicShowed = true;
        UIGame.instance?.IsControlShowed = false;
        cinematic.Play();
    }
}
