/*
 * Each test builds a bare level through Range, puts catalogue units, buildings or weapons into it
 * and runs the world until damage shows. Reflection over the catalogue classes supplies the unit
 * and building cases, so a template added there is tested without a change here. Player weapons
 * are mounted by Equip and fired through Bus events, and wreckage and effects are looked for under
 * GameManager.DebrisArea and GameManager.FxArea.
 */
using Downwash.Content;

namespace Downwash.Tests;

/// <summary>Puts the game's own units, weapons and buildings to work on bare ground.</summary>
public sealed class ForcesTests
{
    private static readonly Vector3 ahead = new(0, 0, 110);

    private static readonly Dictionary<string, Template> units = TemplatesOf(typeof(Hostiles), typeof(Friends));
    private static readonly Dictionary<string, Template> buildings = TemplatesOf(typeof(Buildings));

    public static TheoryData<string> Units => [.. units.Keys];

    public static TheoryData<string> Structures => [.. buildings.Keys];

    public static TheoryData<string> Weapons =>
        [.. WeaponCatalogue.Category.weaponDataList.Select(weapon => weapon.id)];

    public static TheoryData<string> Helicopters =>
        [.. VehicleCatalogue.Category.vehicleDataList.Select(each => each.id)];

    [Theory]
    [MemberData(nameof(Units))]
    public void A_unit_can_be_seen_hurts_its_prey_if_armed_and_leaves_remains_that_settle(string name)
    {
        using var level = Range();
        var unit = level.Put(units[name], Vector3.Zero);
        var (ai, enemy) = (unit.AI!, unit.Faction == Faction.Hostile ? Faction.Friendly : Faction.Hostile);
        // Helicopters start 40 up, and every other unit on the ground.
        ai.Warp(unit is VehicleHelicopter ? ahead + Vector3.Up * 40 : ahead);
        ai.targetPlayerRate = 0;
        ai.weaponInfos.ForEach(info => info.aimOffsetMax = 0);

        // The prey is built as a tank whatever is wanted, then relabelled below. A unit that wants
        // helicopters first gets a tank 40 up with the type Helicopter; one that wants neither
        // helicopters nor infantry gets LightArmor.
        var wanted = ai.targetPriorities.FirstOrDefault();
        var prey =
            level.Put(TestUnits.Tank(enemy), ahead + new Vector3(60, wanted == Unit.Type.Helicopter ? 40 : 0, 0));
        prey.type = wanted is Unit.Type.Helicopter or Unit.Type.Infantry ? wanted : Unit.Type.LightArmor;
        level.World.Step();
        Assert.True(prey.CheckTargetInSight(unit, 100));
        if (unit.WeaponGroupCount > 0)
            level.World.RunUntil(() => prey.HP < prey.maxHP, 30);

        unit.HP = 0;
        level.World.Run(9.5f, frameTime: 0.1f);
        var remains = GameManager.DebrisArea!.GetAllInChildren<Rigidbody>();
        // Assert.All passes on an empty list, so this line is what proves that there are remains,
        // and that at least one is free to move.
        Assert.Contains(remains, body => !body.IsKinematic);
        // The band catches a piece that has dropped through the ground or is still high in the air
        // after 9.5 seconds.
        Assert.All(remains, body => Assert.InRange(body.Transform.Position.Y, -1, 12));
    }

    [Theory]
    [InlineData("Hostiles.Rifleman", 0)]
    [InlineData("Hostiles.RocketSoldier", 45)]
    [InlineData("Friends.Rifleman", 180)]
    public void A_soldier_who_leaves_a_corpse_leaves_it_in_his_place_and_drops_his_weapon_beside_it(
        string name, float placed)
    {
        using var level = Range();
        var soldier = (Infantry)level.Put(units[name], ahead);
        soldier.Transform.Rotation = Quaternion.Euler(0, placed, 0);
        soldier.AI!.targetPlayerRate = 0;
        level.World.Run(3);

        // A plain box under a known name stands in for the unit's own debris, so the corpse can be
        // picked out among the pieces.
        soldier.debrisTemplate =
            new Template("Corpse", root => root.Add(new BoxCollider { Size = new(0.8f, 0.4f, 1.8f) }));
        // Place, turn and weapon are read before HP reaches zero, because the soldier no longer
        // exists after the next step.
        var (place, turn) = (soldier.Transform.Position, soldier.Transform.Rotation);
        var weapon = soldier.Weapon!.SceneObject;
        soldier.HP = 0;
        level.World.Step();

        var debris = GameManager.DebrisArea!.SceneObject;
        var corpse = Assert.Single(debris.Children, piece => piece.Name == "Corpse");
        Assert.False(soldier.Exists);
        Expect.Near(place, corpse.Transform.Position);
        Assert.InRange(Quaternion.Angle(turn, corpse.Transform.Rotation), 0, 1);

        // The corpse takes the soldier's place at once, so the step that would clear his weapon later never runs.
        level.World.Run(11);
        // Hanging under the debris area shows that the weapon was moved off the soldier instead of
        // going with him.
        Assert.Equal(debris, weapon.Parent);
        Assert.True(weapon.Exists && corpse.Exists);
    }

    [Theory]
    [MemberData(nameof(Helicopters))]
    public void A_helicopter_has_a_group_for_each_slot_and_can_be_shot_at(string id)
    {
        var record = VehicleCatalogue.Category.vehicleDataList.Single(each => each.id == id);
        using var level = Range(record);
        // The order counts as well as the names: Equip finds a slot's index in weaponInfos and
        // uses the same index in weaponGroups.
        Assert.Equal(
            record.weaponInfos.Select(slot => slot.slotName),
            level.Player.weaponGroups.Select(group => group.SceneObject.Name));

        level.Put(Hostiles.MissileLauncher, ahead);
        level.World.RunUntil(() => level.Player.HP < level.Player.maxHP, 30);
    }

    [Theory]
    [MemberData(nameof(Weapons))]
    public void A_weapon_destroys_a_truck_and_then_another_with_its_projectiles_reused(string id)
    {
        using var level = Range();
        Equip(level, WeaponCatalogue.Category.weaponDataList.Single(weapon => weapon.id == id));
        // Both trucks stand 200 ahead, one to each side, so the player must aim afresh and the
        // second is shot with whatever the first left for reuse.
        foreach (float side in new[] { -60, 60 })
        {
            var truck = level.Put(Hostiles.SupplyTruck, new Vector3(side, 0, 200));
            level.LookAt(truck.Transform.Position + Vector3.Up * 2);
            // Fire stays pressed until the matching false is sent, so weapons that need several
            // shots keep shooting within the 15 seconds.
            Bus.Emit(Events.UI_BUTTON_FIRE, true);
            level.World.RunUntil(() => truck.IsDestroyed, 15);
            Bus.Emit(Events.UI_BUTTON_FIRE, false);

            // Eighty coarse frames give shots and effects time to end. Effects may stay as
            // children of the area, but an active one would mean that it was not put away.
            level.World.Run(8, frameTime: 0.1f);
            Assert.DoesNotContain(GameManager.FxArea!.SceneObject.Children, effect => effect.Active);
        }
    }

    [Theory]
    [MemberData(nameof(Structures))]
    public void A_building_breaks_under_rockets(string name)
    {
        using var level = Range();
        Equip(level, PlayerRockets.LightPod);
        var building = buildings[name].Create(null, ahead, Quaternion.Euler(0, 90, 0));
        // Aims at the middle of the collider, since the building's own position need not lie
        // inside its solid part.
        level.LookAt(building.GetInChildren<Collider>()!.Bounds.Center);
        Bus.Emit(Events.UI_BUTTON_FIRE, true);

        level.World.RunUntil(() => GameManager.DebrisArea!.SceneObject.Children.Count >= 2);
        Assert.Null(building.GetInChildren<DestructProxy>());
    }

    /// <summary>
    /// Without an argument the player flies the Thunderhead, which Equip relies on.
    /// </summary>
    private static TestLevel Range(VehicleData? helicopter = null) => new(change: game =>
    {
        game.Data.templateCategory = SharedTemplates.Category;
        game.Gunship.vehicleTemplate = (helicopter ?? VehicleCatalogue.Thunderhead).vehicleTemplate;
    });

    /// <summary>
    /// Works only in a level whose player flies the Thunderhead, as its slots are the ones
    /// searched. The slot is chosen by the type of its default weapon; with no match FindIndex
    /// gives -1 and the indexing below throws. The weapon is mounted before the switch event
    /// selects its slot.
    /// </summary>
    private static void Equip(TestLevel level, WeaponData weapon)
    {
        int slot = VehicleCatalogue.Thunderhead.weaponInfos.FindIndex(each => each.Default.type == weapon.type);
        level.Player.weaponGroups[slot].WeaponData = weapon;
        Bus.Emit(Events.UI_BUTTON_WEAPON_SWITCHER, slot);
    }

    /// <summary>
    /// Keys look like "Hostiles.Rifleman", the form the inline cases use. Each public property of a
    /// catalogue must be static and hold a Template, or reading or casting it throws.
    /// </summary>
    private static Dictionary<string, Template> TemplatesOf(params Type[] catalogues) => catalogues
        .SelectMany(catalogue => catalogue.GetProperties())
        .ToDictionary(each => $"{each.DeclaringType!.Name}.{each.Name}", each => (Template)each.GetValue(null)!);
}
