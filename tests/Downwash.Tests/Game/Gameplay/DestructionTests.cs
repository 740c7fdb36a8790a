/*
 * Checks how buildings break into pieces and how destroyed vehicles turn into wrecks. Fragments,
 * wrecks and bodies end up under two shared places in GameManager: DebrisArea for the large parts
 * and FragArea for the small ones, and the tests mostly count what is there. Vehicle tests give
 * the tank a debris template and then set its HP to 0, which spawns the wreck on the next step.
 */
namespace Downwash.Tests;

public sealed class DestructionTests : IDisposable
{
    /// <summary>
    /// Four touching cubes of side 4 stand in a row from X 0 to 12. A break count of 2 to 2 removes
    /// chance, so a broken fragment gives exactly two pieces.
    /// </summary>
    private static readonly Template wall = new("Wall", root =>
    {
        root.Add(new DestructObject { destructData = new DestructData { maxHp = 30, breakCount = new Int2(2, 2) } });
        for (int i = 0; i < 4; i++)
            Solid(root.Child("Fragment", new Vector3(4 * i, 2, 0))).Add(new DestructFrag());
    });

    private readonly TestLevel level = new();

    /// <summary>
    /// Read afresh at each use, so it follows the area as parts arrive.
    /// </summary>
    private static IReadOnlyList<SceneObject> Debris => GameManager.DebrisArea!.SceneObject.Children;

    public void Dispose() => level.Dispose();

    /// <summary>
    /// A reach of 9 takes in the fragments at 0, 4 and 8 but not 12. Damage of 29 leaves them 1 HP,
    /// and 60 with decay is enough for the nearest two only.
    /// </summary>
    [Theory]
    [InlineData(false, 30, 3)]
    [InlineData(false, 29, 0)]
    [InlineData(true, 60, 2)]
    public void A_blast_breaks_the_fragments_that_it_takes_to_zero_and_each_breaks_once(
        bool decay, int damage, int broken)
    {
        var building = wall.Create<DestructObject>();
        DestructManager.ProcessDestruction(new Vector3(0, 2, 0), 9, damage, decay);
        // Destruction is not immediate: nothing has broken after five steps, and everything due
        // has after seven.
        level.World.Step(5);
        Assert.Equal(0, building.DestroyPercent);
        level.World.Step(2);

        Assert.Equal((broken / 4f, broken), (building.DestroyPercent, Debris.Count));
        Assert.Equal(2 * broken, GameManager.FragArea!.Require<FragArea>().FragCount);
        // Pieces carry no DestructFrag, so they cannot break in turn.
        Assert.Empty(GameManager.FragArea.GetAllInChildren<DestructFrag>());
    }

    [Fact]
    public void A_stand_in_becomes_its_building_when_shot_and_a_breaking_zone_levels_it()
    {
        var proxy = level.Add(new DestructProxy { target = wall }, new Vector3(0, 0, 100));
        Solid(proxy.SceneObject);
        level.LookAt(new Vector3(0, 1, 100));
        level.Player.ActiveWeaponGroup!.Weapon!.Fire();
        level.World.RunUntil(() => !proxy.Exists);
        var fragment = level.World.Runtime.Hierarchy.FindAll<DestructFrag>()[0];

        fragment.Break();
        // A second death of the same fragment must add no pieces, so the count stays at 2.
        fragment.HP = -1;
        Assert.Equal(2, GameManager.FragArea!.Require<FragArea>().FragCount);

        // The zone sits at X 6, the middle of the row. The fragment broken by hand is already
        // debris, so the zone has to bring down the other three.
        level.AddZone(new DestructArea { layerMask = LayerMask.All }, new Vector3(6, 0, 100)).SceneObject.Layer = 0;
        level.World.RunUntil(() => Debris.Count == 4);
    }

    /// <summary>
    /// From 25 pieces with a cap of 20 the surplus goes, while 9 with a cap of 5 are left alone but
    /// for one at most.
    /// </summary>
    [Theory]
    [InlineData(25, 20, 20)]
    [InlineData(9, 5, 9)]
    public void Small_pieces_are_thinned_out_to_about_the_cap(int pieces, int cap, int left)
    {
        DataManager.GlobalData.maxFragCount = cap;
        var area = GameManager.FragArea!.Require<FragArea>();
        for (int i = 0; i < pieces; i++)
            area.SceneObject.Child("Piece");
        level.World.Run(5);
        Assert.InRange(area.FragCount, left - 1, left);
    }

    [Fact]
    public void A_wreck_is_thrown_loses_its_pieces_and_burns_for_a_while()
    {
        DataManager.TemplateCategory.vehicleFireFxTemplate =
            new("Fire", root => root.Add(new FXUtils { enableAutoDestroy = true }));
        var tank = (Vehicle)level.Tank(0, 100);
        tank.debrisTemplate = new Template("Wreck", root =>
        {
            var turret = root.Child("Turret", Vector3.Up * 3);
            turret.Add(new VehicleDebrisComponent { firePos = root.Transform, fireTime = new(2) });
            turret.Child("Hatch", Vector3.Up);
            root.Add(new Rigidbody());
            // Detach rates of 1 take chance out, and ranges with a single number fix the speeds.
            // The references are gathered last, when the turret, hatch and body are already in
            // place.
            root.Add(new VehicleDebris
            {
                componentDetachRate = 1,
                partDetachPercent = 1,
                partSpeed = new(10),
                partMass = new(5),
                componentMass = new(50),
                mainSpeed = new(3),
            }).Editor_FindReference();
        });

        tank.HP = 0;
        // A frame of zero length spawns the wreck without letting gravity alter the speeds read
        // next.
        level.World.Step(frameTime: 0);
        Assert.Equal([("Wreck", 3), ("Turret", 0), ("Hatch", 10)], Debris.Select(piece => (piece.Name, Speed(piece))));
        // The fire hangs on the wreck's root through firePos, so it is looked for there until its
        // 2 s are over.
        Assert.Equal(2, level.World.RunUntil(() => Debris[0].GetInChildren<FXUtils>() == null), 0.05f);

        static int Speed(SceneObject piece) => Maths.RoundToInt(piece.Require<Rigidbody>().Velocity.Length());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_wrecks_crew_falls_free_is_thrown_by_its_blast_and_comes_to_rest_on_the_ground(bool blast)
    {
        var tank = (Vehicle)level.Tank(0, 100);
        var hatch = new Vector3(3, 0, 100);
        // Filled in when the template builds the wreck, so it can be used only after the step that
        // follows the tank's death.
        Content.SoldierFigure crew = null!;
        tank.debrisTemplate = new Template("Wreck", root =>
        {
            root.Layer = Layers[Content.WorldLayers.DEBRIS];
            root.Add(new BoxCollider { Center = Vector3.Up, Size = new Vector3(4, 2, 6) });
            root.Add(new Rigidbody { Mass = 600 });
            // Offset so that the seat lands on the hatch point in the world when the wreck takes
            // the tank's place.
            var seat = root.Child("Hatch", hatch - tank.Transform.Position);
            seat.Layer = root.Layer;
            crew = Content.SoldierModel.HostileRifleman.Build(seat);
            crew.Ragdoll.EnableRagdoll = true;
            root.Add(new VehicleDebris
            {
                mainSpeed = new(3),
                ragdolls = [crew.Ragdoll],
                explosionFxTemplate = blast ? Content.Blasts.MediumExplosion : null,
            });
        });

        tank.HP = 0;
        level.World.Step(frameTime: 0);
        var bones = crew.Ragdoll.rigidbodies;
        // The crew must leave the wreck for the debris area without moving, or it would be dragged
        // along by the wreck.
        Assert.Equal(GameManager.DebrisArea!.SceneObject, crew.Ragdoll.SceneObject.Parent);
        Expect.Near(hatch, crew.Ragdoll.Transform.Position);

        level.World.RunUntil(() => bones.TrueForAll(bone => bone.IsSleeping), 15);
        var (body, height) = (crew.Body.Bounds, Content.SoldierModel.HEIGHT);
        Assert.All(bones, bone => Assert.InRange(bone.Require<Collider>().Bounds.Min.Y, -0.05f, 2));
        // A centre below a quarter of the body's height means that the soldier is lying down.
        Assert.InRange(body.Center.Y, 0, height / 4);
        float thrown = Vector3.Distance(body.Center.Flat, hatch) / height;
        // Measured in body heights along the ground: a plain fall stays within 1, and a blast has
        // to throw the crew at least 4.
        Assert.InRange(thrown, blast ? 4 : 0, blast ? 100 : 1);
    }

    private static SceneObject Solid(SceneObject block)
    {
        block.Layer = Layers[Content.WorldLayers.BUILDING];
        block.Add(new BoxCollider { Size = new Vector3(4) });
        return block;
    }
}
