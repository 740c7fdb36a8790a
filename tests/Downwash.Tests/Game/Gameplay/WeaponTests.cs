/*
 * Plays out weapon rules in a simulated level: reloading, overheating, missile locks, auto-fire
 * and turret limits. The tests build a TestLevel, some with a callback that alters the game data,
 * and send button events over the Bus instead of working the HUD. They then advance the world and
 * read the player's active weapon group, the enemy or the turret. RunUntil gives back the time
 * that passed, so several asserts check durations. The group is fetched after a switch event,
 * because that event decides which one is active.
 */
namespace Downwash.Tests;

public sealed class WeaponTests
{
    /// <summary>
    /// Index carried by the weapon switcher event; 0 selects the gun.
    /// </summary>
    private const int MISSILES = 2;

    [Theory]
    [InlineData(WeaponData.ReloadType.Mag, 1, 5)]
    [InlineData(WeaponData.ReloadType.Mag, 1.5f, 8)]
    [InlineData(WeaponData.ReloadType.Missile, 1, 1)]
    public void An_empty_weapon_gets_a_magazine_or_one_round_back(WeaponData.ReloadType reload, float perk, int back)
    {
        // With five rounds a clip, a perk of 1.5 makes 7.5, which must come back as 8. The missile
        // type returns a single round instead of a clip.
        using var level = new TestLevel(change: game => (game.Gun.reloadType, game.Gun.ammoPerClip) = (reload, 5));
        level.Manager.SetPerk(new PerkData { type = PerkData.Type.Ammo, value = perk });
        var gun = level.Player.ActiveWeaponGroup!;

        Bus.Emit(Events.UI_BUTTON_FIRE, true);
        level.World.RunUntil(() => gun.Ammo == 0);
        // Letting go before the reload keeps the returned rounds from being fired before they are
        // counted.
        Bus.Emit(Events.UI_BUTTON_FIRE, false);
        // Five bullets in all three cases: a perk set now does not enlarge the clip already
        // loaded, only what the reload gives back.
        Assert.Equal(5, GameManager.FxArea!.GetAllInChildren<Bullet>().Count);

        Assert.InRange(level.World.RunUntil(() => gun.Ammo > 0), 0.5f, 1.1f);
        Assert.Equal(back, gun.Ammo);
    }

    [Fact]
    public void An_overheated_gun_waits_cools_and_stays_silent_until_the_trigger_is_pulled_again()
    {
        using var level =
            new TestLevel(change: game => (game.Gun.enableOverheat, game.Gun.overheatSpeed) = (true, new(1, -0.5f)));
        var gun = level.Player.ActiveWeaponGroup!;

        Bus.Emit(Events.UI_BUTTON_FIRE, true);
        Assert.Equal(1, level.World.RunUntil(() => gun.IsOverheated), 0.1f);
        // Heat rises by 1 a second and so is full after one. Cooling at 0.5 a second takes two,
        // which leaves two of these four seconds for the wait before it.
        Assert.Equal(4, level.World.RunUntil(() => !gun.IsOverheated), 0.1f);
        level.World.Run(1);
        // The trigger is still held, so the group counts as firing while its weapon stays silent.
        Assert.True(gun.IsFiring && !gun.Weapon!.IsFiring);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Auto_fire_takes_up_again_once_an_overheated_gun_has_cooled(bool isButtonHeld)
    {
        using var level =
            new TestLevel(change: game => (game.Gun.enableOverheat, game.Gun.overheatSpeed) = (true, new(1, -0.5f)));
        var gun = level.Player.ActiveWeaponGroup!;
        // Locked HP keeps the target in the crosshair through the shooting and the cooling.
        level.Tank(0, 100).enableHpLock = true;
        level.LookAt(new Vector3(0, 1, 100));
        Bus.Emit(Events.UI_BUTTON_AUTO_FIRE, true);
        Bus.Emit(Events.UI_BUTTON_FIRE, isButtonHeld);

        level.World.RunUntil(() => gun.IsOverheated);
        Assert.Equal(4, level.World.RunUntil(() => gun.Weapon!.IsFiring), 0.1f);
    }

    [Fact]
    public void Missiles_take_the_locked_targets_in_turn_and_never_one_that_is_behind_dead_or_hidden()
    {
        // A limit above the number of tanks leaves position and state alone to decide who is
        // locked.
        using var level = new TestLevel(change: game => game.Missile.lockingCountLimit = 9);
        var hidden = level.Group();
        Unit first = level.Tank(0, 300), second = level.Tank(20, 300), doomed = level.Tank(40, 300);
        Unit leaving = level.Tank(-40, 300, hidden), behind = level.Tank(0, -300), aside = level.Tank(300, 300);
        Bus.Emit(Events.UI_BUTTON_WEAPON_SWITCHER, MISSILES);
        var missiles = level.Player.ActiveWeaponGroup!;

        Assert.Equal(1, level.World.RunUntil(() => missiles.HasLockedTarget), 0.05f);
        // The four are first, second, doomed and leaving. The tank at (300, 300) lies 45 degrees
        // off the nose, too far aside.
        Assert.Equal((4, 0, 0), (missiles.LockedCount, behind.LockingPercent, aside.LockingPercent));

        doomed.HP = 0;
        hidden.SceneObject.Active = false;
        // Reading NextLockedTarget moves the turn on. No step has run since the two tanks dropped
        // out, so the read itself must pass over them.
        Assert.Equal([first, second, first], Enumerable.Range(0, 3).Select(_ => missiles.NextLockedTarget));
        level.World.Run(1);
        Assert.Equal((2, 0), (missiles.LockedCount, leaving.LockingPercent));

        Bus.Emit(Events.UI_BUTTON_WEAPON_SWITCHER, 0);
        Assert.Equal(0, first.LockingPercent);
    }

    [Theory]
    [InlineData("dies")]
    [InlineData("turns away")]
    [InlineData("is hidden")]
    public void The_lock_warning_clears_when_the_enemy(string what)
    {
        using var level = new TestLevel();
        var friend = level.Put(TestUnits.Tank(Faction.Friendly), new Vector3(50, 0, 100));
        // Holding fire lets the soldier go on locking without a launch.
        var enemy = level.Put(TestUnits.Soldier(Faction.Hostile, level.Game.Missile), new Vector3(0, 0, 100));
        (enemy.AI!.targetPlayerRate, enemy.AI.IsHoldingFire) = (1, true);
        level.World.RunUntil(() => level.Player.LockingPercent > 0.5f);
        Assert.True(enemy.IsLockingPlayer);

        enemy.HP = what == "dies" ? 0 : enemy.HP;
        enemy.SceneObject.Active = what != "is hidden";
        if (what == "turns away")
            enemy.AI.Target = friend;
        // Three steps are too short for a slow decay, so the lock must drop to zero at once.
        level.World.Step(3);
        Assert.Equal((0, false), (level.Player.LockingPercent, enemy.IsLockingPlayer));
    }

    [Theory]
    [InlineData(0, false, true, true)]
    [InlineData(0, true, false, true)]
    [InlineData(0, false, false, false)]
    [InlineData(MISSILES, true, false, false)]
    [InlineData(MISSILES, false, true, true)]
    public void Auto_fire_follows_the_crosshair_or_the_lock(int group, bool isButtonDown, bool isOnTarget, bool fires)
    {
        using var level = new TestLevel();
        level.Tank(0, 100);
        level.LookAt(isOnTarget ? new Vector3(0, 1, 100) : new Vector3(100, 0, 0));
        Bus.Emit(Events.UI_BUTTON_WEAPON_SWITCHER, group);
        Bus.Emit(Events.UI_BUTTON_AUTO_FIRE, true);
        Bus.Emit(Events.UI_BUTTON_FIRE, isButtonDown);
        // Locking takes about one second, so 1.2 gives the missiles time for it.
        level.World.Run(1.2f);
        Assert.Equal(fires, level.Player.IsFiring);
    }

    [Fact]
    public void A_turret_turns_towards_the_aim_no_further_than_its_range()
    {
        using var level = new TestLevel();
        var tank = level.Put(TestUnits.Tank(Faction.Hostile, level.Game.Gun), Vector3.Zero);
        var turret = tank.weaponGroups[0];
        (turret.enableSlotHorizontalRot, turret.slotHorizontalRotRange) = (true, new(-120, 120));
        (turret.enableWeaponVerticalRot, turret.weaponVerticalRotRange) = (true, new(-20, 5));
        level.World.Step();
        // This aim is 90 degrees to the left, within the range of 120, but about 45 degrees up,
        // where the range stops the weapon at 20. Upward pitch is negative.
        tank.AimTargetPos = new Vector3(-100, 100, 0);
        level.World.Run(4);
        Expect.Near(Quaternion.Euler(-20, -90, 0) * Vector3.Forward, turret.Weapon!.Transform.Forward, 0.01f);
    }

    [Fact]
    public void A_target_that_leaves_the_square_loses_its_lock_to_the_next()
    {
        using var level = new TestLevel(change: game => game.Missile.lockingCountLimit = 1);
        Unit first = level.Tank(0, 300), second = level.Tank(20, 300);
        Bus.Emit(Events.UI_BUTTON_WEAPON_SWITCHER, MISSILES);
        level.World.Run(1.2f);
        Assert.Equal((first, 0), (level.Player.ActiveWeaponGroup!.NextLockedTarget, second.LockingPercent));

        // Moving it 45 degrees aside frees the only lock, which second then needs a full second to
        // earn.
        first.Transform.Position = new Vector3(300, 0, 300);
        level.World.Run(1.2f);
        Assert.Equal((second, 0), (level.Player.ActiveWeaponGroup!.NextLockedTarget, first.LockingPercent));
    }
}
