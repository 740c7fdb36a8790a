namespace Downwash.Tests;

/// <summary>
/// A running level of bare boxes on flat ground. The player hovers 50 m above the origin, looking along +z, with a
/// gun, a pod and a missile; a test then adds the units that it needs.
/// </summary>
public sealed class TestLevel : IDisposable
{
    public static readonly Vector3 Hover = new(0, 50, 0);

    private SceneObject root = null!;

    /// <param name="change">Changes the catalogues or the profile before the level opens.</param>
    /// <param name="screen">Builds the level's screen, in place of a bare one.</param>
    /// <param name="direct">Changes the director before its first frame.</param>
    public TestLevel(
        string id = "a1",
        Action<TestGame>? change = null,
        Action<SceneObject>? screen = null,
        Action<LevelDirector>? direct = null)
    {
        Game.Profile.vehiclesOwned = [PlayerData.VehicleInfo.Stock(Game.Gunship)];
        Game.Profile.equipedVehicle = Game.Gunship.id;
        Game.Profile.enableAutoFire = false;
        Game.Gunship.vehicleTemplate = TestUnits.Helicopter(Faction.Friendly, null, null, null);
        Game.Data.templateCategory.flareDummyTemplate =
            new Template("Decoy", decoy => decoy.Add(new FlareDummy { maxHP = 1 }));
        TestUnits.Arm(Game.Gun, _ => new Bullet());
        TestUnits.Arm(Game.Pod, _ => new Bullet());
        TestUnits.Arm(Game.Missile, _ => new BulletMissile());
        (Game.Missile.enableLocking, Game.Missile.lockingSpeed) = (true, 1);
        (Game.Missile.lockingRange, Game.Missile.lockingDistance) = (600, 500);
        change?.Invoke(Game);

        Game.LevelRecipe = level => Author(level, screen ?? AddBareScreen, direct);
        World = Game.StartIn(id);
        World.Step();
    }

    public TestGame Game { get; } = new();

    public TestWorld World { get; }

    public GameManager Manager => GameManager.instance!;

    public PlayerArea PlayerArea => GameManager.PlayerArea!;

    public VehicleHelicopter Player => PlayerArea.PlayerVehicle!;

    public void Dispose() => World.Dispose();

    /// <summary>Creates a unit under its side's area, or in a group.</summary>
    public Unit Put(Template template, Vector3 position, UnitGroup? group = null)
    {
        var created = template.CreateInactive(group);
        var unit = created.Require<Unit>();
        if (group == null)
            created.SetParent(unit.faction == Faction.Friendly ? GameManager.FriendlyArea : GameManager.HostileArea);

        created.Transform.Position = position;
        created.Active = true;
        return unit;
    }

    /// <summary>An unarmed hostile tank that has had its first frame.</summary>
    public Unit Tank(float x, float z, UnitGroup? group = null)
    {
        var tank = Put(TestUnits.Tank(Faction.Hostile), new Vector3(x, 0, z), group);
        World.Step(frameTime: 0);
        return tank;
    }

    /// <summary>A hostile soldier who locks on the player and fires missiles.</summary>
    public Unit Launcher(float x, float z)
    {
        var soldier = Put(TestUnits.Soldier(Faction.Hostile, Game.Missile), new Vector3(x, 0, z));
        soldier.AI!.targetPlayerRate = 1;
        return soldier;
    }

    public UnitGroup Group(bool active = true) =>
        GameManager.HostileArea!.SceneObject.Child("Group", active: active).Add(new UnitGroup());

    public T Add<T>(T component, Vector3 position = default) where T : Component =>
        root.Child(typeof(T).Name, position).Add(component);

    /// <summary>Adds a component along with a trigger box of 20 m.</summary>
    public T AddZone<T>(T zone, Vector3 position) where T : Component
    {
        Add(zone, position).SceneObject.Layer = Layers[GameLayers.SENSOR];
        zone.SceneObject.Add(new BoxCollider { Size = new Vector3(20), IsTrigger = true });
        return zone;
    }

    public Waypoint Waypoint(Vector3 position, float size = 2)
    {
        var waypoint = Add(new Waypoint(), position);
        waypoint.Transform.LocalScale = new Vector3(size);
        return waypoint;
    }

    public Routine Play(params List<Sequence.Item> items)
    {
        var script = Add(new Sequence { items = items });
        return script.StartRoutine(script.IEPlaySequence());
    }

    /// <summary>Turns the player's view to a point by dragging, and lets the aim follow.</summary>
    public void LookAt(Vector3 point)
    {
        var view = PlayerArea.HeliCamera!.Transform;
        var (from, to) = (view.EulerAngles, Quaternion.Look(point - view.Position).EulerAngles);
        var degrees = new Vector2(Maths.DeltaAngle(from.Y, to.Y), Maths.DeltaAngle(to.X, from.X));
        World.Drag(Screen.Size / 2, Screen.Size / 2 + degrees / DataManager.GlobalData.playerAimSensitivity);
        World.Step(2);
    }

    /// <summary>Counts the emissions of an event from now on.</summary>
    public Func<int> Count(string eventName)
    {
        int count = 0;
        Bus.Subscribe(eventName, root, () => count++);
        return () => count;
    }

    private static void AddBareScreen(SceneObject level)
    {
        var screen = level.Child("Screen");
        var sight = screen.Child("Crosshair");
        sight.Add(new CanvasRect());
        screen.Add(new UIGame
        {
            canvas = screen.Add(new Canvas()),
            loaderTemplate = new Template("Loader", page => page.Add(new UILoader())),
            crosshair = sight.Add(new UICrosshair
            {
                hitMarker = sight.Add(new UIHitMarker()),
                killMarker = sight.Add(new UIHitMarker()),
            }),
        });
    }

    private void Author(SceneObject level, Action<SceneObject> screen, Action<LevelDirector>? direct)
    {
        root = level;
        level.Add(new GameManager());
        TestCamera.AddTo(level.Child("Camera"));
        screen(level);

        var ground = level.Child("Ground", Vector3.Down * 5);
        ground.Layer = Layers[Content.WorldLayers.SCENE];
        ground.Add(new BoxCollider { Size = new Vector3(2000, 10, 2000) });

        var player = level.Child(LevelAreas.PLAYER).Add(new PlayerArea()).SceneObject;
        player.Child("Dummy").Add(new HeliDummy());
        var view = player.Child(LevelAreas.HELI_CAMERA);
        view.Add(new HeliCamera
        {
            vcamNormal = view.Add(new VirtualCamera()),
            vcamZoom = view.Add(new VirtualCamera { Enabled = false }),
        });

        level.Child(LevelAreas.HOSTILE).Add(new UnitArea());
        level.Child(LevelAreas.FRIENDLY).Add(new UnitArea());
        level.Child(LevelAreas.CAMERA).Add(new CameraArea());
        level.Child(LevelAreas.DEBRIS);
        level.Child(LevelAreas.FX);

        var director = level.Child("Director");
        var start = Waypoint(Hover, size: 0);
        var directing = director.Add(new LevelDirector
        {
            playerStartCinematic = start,
            playerStartLevel = start,
            cinematic = director.Add(
                new Sequence { items = [new Sequence.SetControlUI { on = true }, new Sequence.SetCinematic()] }),
        });
        direct?.Invoke(directing);
    }
}
