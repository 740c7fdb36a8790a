using static Downwash.Game.Sequence;

namespace Downwash.Content;

/// <summary>What a level is written with: its ground, buildings, forces, missions and scripts, in that order.</summary>
public sealed class LevelBuilder
{
    private const int SCRIPTED_CAMERA = 1;

    // Seconds in which the opening's last shot gives way to the player's own view.
    private const float HANDOVER = 1.4f;

    // As a slope. Any steeper, and the player would start without the horizon.
    private const float STEEPEST_FIRST_VIEW = 0.34f;

    // The gunner's sight hangs under the helicopter, where nothing is in the way in any direction.
    private static readonly Vector3 sightOffset = new(0, -5.8f, 0);

    private readonly SceneObject root, hostileArea, friendlyArea, waypointArea, sectorArea, targetArea, cameraArea;
    private readonly SceneObject director, buildings, view;
    private readonly Transform helicopter;
    private readonly Script main;

    private LevelBuilder(SceneObject root, Terrain terrain)
    {
        (this.root, Terrain) = (root, terrain);
        root.Add(new GameManager());
        root.Add(new RadioManager { category = Chatter.Category });
        root.Add(new AudioPlayer { audioData = Music.BattleTheme });
        terrain.AddTo(root);
        SceneCamera.AddTo(root);
        LevelScreen.AddTo(root);

        var playerArea = root.Child(LevelAreas.PLAYER).Add(new PlayerArea { audioLocked = CockpitSounds.Locked })
            .SceneObject;
        helicopter = playerArea.Child("Helicopter").Add(new HeliDummy()).Transform;
        view = playerArea.Child(LevelAreas.HELI_CAMERA);
        view.Add(new HeliCamera
        {
            vcamNormal = Sight("Normal", enabled: true),
            vcamZoom = Sight("Zoom", enabled: false),
        });

        hostileArea = root.Child(LevelAreas.HOSTILE).Add(new UnitArea()).SceneObject;
        friendlyArea = root.Child(LevelAreas.FRIENDLY).Add(new UnitArea()).SceneObject;
        targetArea = root.Child(LevelAreas.TARGET).Add(new TargetArea()).SceneObject;
        cameraArea = root.Child(LevelAreas.CAMERA).Add(new CameraArea()).SceneObject;
        (waypointArea, sectorArea) = (root.Child(LevelAreas.WAYPOINT), root.Child(LevelAreas.SECTOR));
        (buildings, director) = (root.Child("Buildings"), root.Child("Director"));
        root.Child(LevelAreas.DEBRIS);
        root.Child(LevelAreas.FX);
        main = Meanwhile("Main");
    }

    public Terrain Terrain { get; }

    public static Scene Scene(LevelData record, Landscape ground, Action<LevelBuilder> author)
    {
        record.splash ??= ground.Painted();
        return new Scene(record.scene, progress =>
        {
            var terrain = ground.Bake(progress);
            return new Template(record.name, root => author(new LevelBuilder(root, terrain)));
        });
    }

    public SceneObject Build(Template building, Vector2 place, float yaw = 0) =>
        building.Create(buildings, Terrain.At(place), Quaternion.Euler(0, yaw, 0));

    /// <summary>Puts buildings on a pad, each at so many metres to the right of its middle and ahead of it.</summary>
    public void Build(Pad pad, params (Template Building, float Right, float Ahead, float Yaw)[] plan)
    {
        foreach (var (building, right, ahead, yaw) in plan)
            Build(building, pad.PointAt(right, ahead).XZ, pad.Yaw + yaw);
    }

    /// <summary>Lays a pipeline beside the whole of a road, so many metres to its right.</summary>
    public void LayPipe(Road road, float right)
    {
        for (float along = 0; along + Fixtures.PIPE_LENGTH < road.Length; along += Fixtures.PIPE_LENGTH - 1)
        {
            var from = Terrain.At(road.PointAt(along, right).XZ);
            var to = Terrain.At(road.PointAt(along + Fixtures.PIPE_LENGTH - 1, right).XZ);
            Fixtures.Pipe.Create(buildings, (from + to) / 2, Quaternion.Look(to - from));
        }
    }

    /// <summary>Walls a pad in, with a gate in the middle of each side and a tower at each corner.</summary>
    public void Enclose(Pad pad)
    {
        const float GATE = 14;

        var half = pad.Size / 2 - Vector2.One;
        foreach (var (x, z) in new[] { (-1, -1), (-1, 1), (1, -1), (1, 1) })
        {
            Build(pad, (Buildings.Watchtower, x * (half.X - 4), z * (half.Y - 4), 0));
            for (float end = half.X; end - Buildings.WALL_LENGTH >= GATE; end -= Buildings.WALL_LENGTH)
                Build(pad, (Buildings.Wall, x * (end - Buildings.WALL_LENGTH / 2), z * half.Y, 90));
            for (float end = half.Y; end - Buildings.WALL_LENGTH >= GATE; end -= Buildings.WALL_LENGTH)
                Build(pad, (Buildings.Wall, x * half.X, z * (end - Buildings.WALL_LENGTH / 2), 0));
        }
    }

    /// <summary>Hostiles that are there from the start.</summary>
    public Squad Garrison(string name) => new(Terrain, hostileArea.Child(name).Add(new UnitGroup()));

    /// <summary>Hostiles that a script brings in.</summary>
    public Squad Wave(string name) => new(Terrain, hostileArea.Child(name, active: false).Add(new UnitGroup()));

    public Squad Allies(string name, bool present = true) =>
        new(Terrain, friendlyArea.Child(name, active: present).Add(new UnitGroup()));

    /// <summary>A place in the air, so many metres above the ground.</summary>
    public Waypoint Air(float x, float z, float above = 60, float size = 4) =>
        Box(waypointArea, "Air", new Waypoint(), Terrain.At(x, z, above), new Vector3(size));

    /// <summary>A square of ground for units to spread over.</summary>
    public Waypoint Spot(Vector2 place, float size = 30) =>
        Box(waypointArea, "Spot", new Waypoint(), Terrain.At(place), new Vector3(size, 24, size));

    /// <summary>The places of a column that halts on a road with its head at a place, from the front back.</summary>
    public IEnumerable<Waypoint> Halt(Road road, Vector2 head)
    {
        for (float along = road.Along(head); along > 0; along -= Squad.COLUMN_SPACING)
            yield return Spot(road.PointAt(along).XZ, size: 2);
    }

    /// <summary>A point on the ground to look at or to circle.</summary>
    public Transform Mark(Vector2 place) => targetArea.Child("Mark", Terrain.At(place)).Transform;

    /// <summary>Gives a zone a trigger of that size.</summary>
    public T Zone<T>(T zone, Vector3 center, float size) where T : Component
    {
        var holder = root.Child(typeof(T).Name, center);
        holder.Layer = WorldLayers.Table[WorldLayers.SENSOR];
        holder.Add(new BoxCollider { Size = new Vector3(size), IsTrigger = true });
        return holder.Add(zone);
    }

    /// <summary>
    /// Brings one more of each unit into a squad, somewhere about a place, each time it is triggered.
    /// </summary>
    public UnitSpawner Spawner(Squad squad, Vector2 place, params Template[] units)
    {
        var holder = root.Child("Spawner", Terrain.At(place, above: 5));
        var area = holder.Add(new BoxCollider { Size = new Vector3(34, 0.1f, 34), IsTrigger = true, Enabled = false });
        return holder.Add(new UnitSpawner { spawnAreas = [area], units = [.. units], unitGroup = squad.Group });
    }

    private T Task<T>(string desc, T mission) where T : Mission
    {
        mission.desc = desc;
        return root.Child(desc).Add(mission);
    }

    public Mission Destroy(string desc, params Squad[] squads) =>
        Task(desc, new MissionKillUnits { unitGroups = [.. squads.Select(squad => squad.Group)] });

    /// <summary>A mission to take a new sector from the enemy. Units count within twice its size.</summary>
    public MissionTakeSector Take(string desc, Vector2 place, float size)
    {
        var sector = new Sector { startFaction = Faction.Hostile };
        string letter = $"{(char)('A' + sectorArea.Children.Count)}";
        Box(sectorArea, letter, sector, Terrain.At(place), new Vector3(size, 24, size)).SceneObject.Active = false;
        return Task(desc, new MissionTakeSector { sector = sector });
    }

    /// <summary>A mission to keep some of a squad alive, whose failure loses the level.</summary>
    public Mission Protect(string desc, Squad squad, string loss) =>
        Vital(Task(desc, new MissionProtectUnits { unitGroups = [squad.Group] }), loss);

    /// <summary>A mission to let no more than so many reach an exit, whose failure loses the level.</summary>
    public Mission Stop(string desc, EscapeArea exit, int tolerance, string loss) =>
        Vital(Task(desc, new MissionStopEscape { escapeAreas = [exit], maxTolerance = tolerance }), loss);

    /// <summary>A script that runs from the start, beside the main one.</summary>
    public Script Meanwhile(string name) => new(director.Child(name).Add(new Sequence()));

    /// <summary>A script that another starts.</summary>
    public Script OnCue(string name) => new(root.Child(name).Add(new Sequence()));

    /// <summary>Keeps a squad of helicopters moving between places in the air, once it is started.</summary>
    public Script Weave(Squad squad, params Waypoint[] places)
    {
        var weave = OnCue($"{squad.Group.SceneObject.Name} weaves");
        return weave.Then(new MoveUnits { units = [.. squad.Units], waypoints = [.. places] }).Wait(6).Start(weave);
    }

    /// <summary>Keeps the spotlight on, which a revived helicopter would be without.</summary>
    public void FlyByNight()
    {
        var lamp = Meanwhile("Spotlight");
        lamp.Then(new PlayerSpotlight { isOn = true }).Wait(2).Start(lamp);
    }

    /// <summary>
    /// Writes the opening cinematic, a shot of the helicopter on its way in and then one of what awaits it, each as
    /// long as its radio line. Returns the main script, which takes over when the player does.
    /// </summary>
    /// <param name="danger">A factor on all damage that hostiles deal.</param>
    public Script Open(
        Waypoint from, Waypoint to, Vector2 sight, RadioData briefing, RadioData answer, float danger = 1)
    {
        Vector3 start = from.Transform.Position, station = to.Transform.Position, goal = Terrain.At(sight);
        var course = Quaternion.Look((station - start).Flat);
        helicopter.SetPose(start, course);
        var firstView = goal + Vector3.Up * 12 - station;
        float lowest = -STEEPEST_FIRST_VIEW * firstView.Flat.Length();
        view.Transform.Rotation = Quaternion.Look(firstView with { Y = MathF.Max(firstView.Y, lowest) });

        // The chase is filmed from the far side, so that what awaits lies behind the helicopter in the picture.
        float side = (Quaternion.Inverse(course) * (goal - station)).X > 0 ? -1 : 1;
        var chase = Shot("Chase", course * new Vector3(side * 21, 8, -33), new VirtualCamera
        {
            Follow = helicopter,
            LookAt = helicopter,
            Drift = course * new Vector3(0, -0.3f, 3),
            Priority = SCRIPTED_CAMERA,
            BlendIn = 0,
        });
        var approach = Quaternion.Look((goal - station).Flat);
        var perch = Terrain.At((goal + approach * new Vector3(-24, 0, -62)).XZ, above: 24);
        var scout = Shot("Scout", perch, new VirtualCamera
        {
            LookAt = Mark(sight),
            Drift = approach * new Vector3(6, 1, 0),
            FieldOfView = 40,
            Priority = SCRIPTED_CAMERA,
            BlendIn = 0,
            BlendOut = HANDOVER,
        });

        float first = Script.LengthOf(briefing), second = MathF.Max(Script.LengthOf(answer), 3);
        float length = first + second + HANDOVER;
        var cinematic = Meanwhile("Cinematic")
            .Then(new SetCamera { vcam = chase })
            .Fly(to, speed: Vector3.Distance(start, station) / length, wait: false)
            .Call(briefing).Wait(first)
            .Call(answer).Then(new SetCamera { vcam = scout, time = second })
            .Then(new SetCamera { time = HANDOVER }, new SetCinematic(), new SetControlUI { on = true });

        director.Add(new LevelDirector
        {
            playerStartCinematic = from,
            playerStartLevel = to,
            cinematic = cinematic.Sequence,
        });
        return main.Then(new SetDamageMul { damageMul = 0 }).Wait(length).Then(new SetDamageMul { damageMul = danger });
    }

    // The main script is stopped first, or it might go on to win a level that is lost.
    private Mission Vital(Mission mission, string loss)
    {
        Meanwhile(loss).Then(new WaitMissionFail { mission = mission })
            .Do(main.Sequence.StopRoutines)
            .Then(new LevelFail { reason = loss });
        return mission;
    }

    private static T Box<T>(SceneObject area, string name, T box, Vector3 center, Vector3 size) where T : Component
    {
        area.Child(name, center).Add(box).Transform.LocalScale = size;
        return box;
    }

    private VirtualCamera Shot(string name, Vector3 position, VirtualCamera camera) =>
        cameraArea.Child(name, position, active: false).Add(camera);

    private VirtualCamera Sight(string name, bool enabled) =>
        view.Child(name, sightOffset)
            .Add(new VirtualCamera { Follow = view.Transform, FieldOfView = 46, Enabled = enabled });
}
