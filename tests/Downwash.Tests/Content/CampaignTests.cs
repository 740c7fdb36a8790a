/*
 * Checks the campaign's content by opening levels in a TestWorld and inspecting or running them.
 * Enter brings a level to the point where the player has a vehicle, and the tests start from
 * there. The layout test gathers readable faults from Misplaced, OutOfReach and LowPassages, which
 * share GroundUnder for heights and PathOf for names. Other tests let a threat win, build the
 * templates and look for unbaked radio lines.
 */
using System.Reflection;
using Downwash.Content;
using static Downwash.Game.Sequence;

namespace Downwash.Tests;

/// <summary>Finds the mistakes of authoring before anybody plays, and names the place of each.</summary>
public sealed class CampaignTests
{
    /// <summary>
    /// Least clearance over whatever lies below, not height above zero: over a roof at 30 the route
    /// must be at 55 or more.
    /// </summary>
    private const float LOWEST_FLIGHT = 25;

    /// <summary>
    /// Level numbers start at 1 and follow the catalogue, so a level added there is tested without
    /// a change here.
    /// </summary>
    public static TheoryData<int> Levels => [.. Enumerable.Range(1, CampaignCatalogue.Category.Levels.Count())];

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_level_has_its_units_on_dry_ground_its_goals_in_reach_and_its_route_in_the_air(int level)
    {
        using var world = Enter(level);
        var root = GameManager.instance!;
        var items = root.GetAllInChildren<Sequence>(includeInactive: true).SelectMany(script => script.items).ToList();

        // Faults are collected before the assertion, so one run lists them all instead of stopping
        // at the first.
        List<string> faults =
        [
            .. root.GetAllInChildren<Unit>(includeInactive: true).SelectMany(Misplaced),
            .. items.SelectMany(OutOfReach),
            .. LowPassages(items),
        ];
        Assert.True(faults.Count == 0, string.Join('\n', faults));
        Assert.NotNull(DataManager.LevelCategory.CurLevel!.splash);
        Assert.Single(items.OfType<LevelComplete>());
    }

    [Theory]
    [InlineData(2, "Supply Truck", "The convoy got away.")]
    [InlineData(5, "Tank", "The column broke through.")]
    [InlineData(7, "Transport", "The transports got away.")]
    [InlineData(8, "Bomb Truck", "The harbour has fallen.")]
    [InlineData(11, "Rocket Artillery", "The column was destroyed.")]
    public void A_threat_that_is_left_alone_loses_its_level(int level, string spared, string loss)
    {
        using var world = Enter(level);
        var (game, hud) = (GameManager.instance!, UIGame.instance!);
        // Keeps the player alive, so that the level is lost through the spared threat and not
        // through the player's death.
        game.PlayerVehicle!.IsImmune = true;

        for (int second = 0; second < 400 && !hud.fail!.IsRunning && !game.IsLevelCompleted; second++)
        {
            if (hud.areaPerk!.IsOpen)
                world.Tap(Key.Enter);
            // Repeated on each pass, so that hostiles that appear later are removed too. The
            // spared unit is known by its exact object name, so renaming it in the level breaks
            // this test.
            foreach (var unit in GameManager.HostileArea!.GetAll().Where(unit => unit.SceneObject.Name != spared))
                unit.HP = 0;
            world.Run(1);
        }

        world.Run(3);
        // One label must equal the whole sentence, apart from case; a label that merely contains
        // it does not count.
        Assert.Contains(
            loss, hud.fail!.GetAllInChildren<Label>().Select(label => label.Text), StringComparer.OrdinalIgnoreCase);
    }

    [Fact]
    public void Every_template_can_be_built()
    {
        using var world = Enter(1);
        // Reflection finds templates in static fields of exactly this type. The vehicles'
        // templates are held by catalogue entries, so they are added by hand.
        var templates = typeof(DownwashGame).Assembly.GetTypes()
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => field.FieldType == typeof(Template))
            .Select(field => (Template)field.GetValue(null)!)
            .Concat(VehicleCatalogue.Category.vehicleDataList.Select(vehicle => vehicle.vehicleTemplate!))
            .ToList();

        // Proves that the reflection found something, since the check of all templates would also
        // pass on a list that lacked the static ones.
        Assert.Contains(Hostiles.Tank, templates);
        Assert.All(templates, template => template.Create(GameManager.instance, Vector3.Zero, Quaternion.Identity));
    }

    [Fact]
    public void Every_radio_line_has_a_voice_baked_from_its_words() =>
        Assert.DoesNotContain(SoundInventory.RadioLines(DownwashGame.Definition), line => !line.IsBaked);

    /// <summary>
    /// The caller owns the returned world and must dispose of it.
    /// </summary>
    private static TestWorld Enter(int level)
    {
        var world = new TestWorld(DownwashGame.Definition);
        world.Runtime.Start();
        LevelShortcut.Arm(level);
        world.RunUntil(() => GameManager.instance?.PlayerVehicle != null);
        return world;
    }

    /// <summary>
    /// The ray starts at 500 and is 600 long, so it finds surfaces down to -100. Where it hits
    /// nothing, the ground counts as 0.
    /// </summary>
    private static float GroundUnder(Vector3 point) =>
        Physics.Raycast(
            new Ray(point with { Y = 500 }, Vector3.Down), out var hit, 600, DataManager.GlobalData.sceneLayerMask)
            ? hit.Point.Y
            : 0;

    private static string PathOf(Unit unit) =>
        $"{unit.SceneObject.Parent!.Name}/{unit.SceneObject.Name} at {unit.Transform.Position}";

    private static IEnumerable<string> Misplaced(Unit unit)
    {
        var position = unit.Transform.Position;
        // A unit at 8 over ground at 3 is 5 off and is reported; one at 0.3 is reported even if it
        // touches the ground.
        if (unit is not VehicleHelicopter && (position.Y < 0.5f || MathF.Abs(position.Y - GroundUnder(position)) > 1))
            yield return $"{PathOf(unit)} is in water, in a building or off the ground.";
    }

    private static IEnumerable<string> OutOfReach(Sequence.Item item)
    {
        (List<Unit> units, Waypoint? goal) = item switch
        {
            MoveUnitGroup move => (move.unitGroup!.Units, move.waypoint),
            SpawnUnitGroup spawn => (spawn.unitGroup!.Units, spawn.waypoint),
            MoveUnit move => ([move.unit!], move.waypoint),
            _ => ([], null),
        };
        // Each unit is tested from where it stands now, also for a move that comes late in a
        // script. Aircraft are ruled out first, so their Agent is not read. An item without a
        // waypoint has no faults.
        return goal == null ? [] : units
            .Where(unit => unit is not Aircraft
                && !Navigation.CanReach(unit.Transform.Position, goal.Transform.Position, unit.Agent!.radius))
            .Select(unit => $"{PathOf(unit)} cannot reach {goal.Transform.Position}.");
    }

    /// <summary>
    /// A move may be cut short by the next, so the way from every stop to each of the next two must be clear.
    /// </summary>
    private static IEnumerable<string> LowPassages(List<Sequence.Item> items)
    {
        var director = LevelDirector.instance!;
        // The level's start is left out of the moves because it is already listed. With stops C,
        // S, S, A, the pairs two apart would be C-S and S-A, and the shortcut C-A would go
        // unchecked.
        List<Waypoint> route =
        [
            director.playerStartCinematic,
            director.playerStartLevel,
            .. items.OfType<PlayerMove>().Select(move => move.waypoint!)
            .Where(stop => stop != director.playerStartLevel),
        ];
        // Stops A, B, C, D give the legs A-B, B-C, C-D, then A-C and B-D. Each is sampled at 41
        // points, both ends included, so a leg of 200 is checked every 5.
        return from leg in route.Zip(route.Skip(1)).Concat(route.Zip(route.Skip(2)))
               from step in Enumerable.Range(0, 41)
               let point = Vector3.Lerp(leg.First.Transform.Position, leg.Second.Transform.Position, step / 40f)
               where point.Y - GroundUnder(point) < LOWEST_FLIGHT
               select $"The route is too low at {point}.";
    }
}
