/*
 * Checks that looping sounds end with the vehicle, lock or siren behind them. The tests give a one
 * second looping clip to the game data, set off its source and compare the count of playing audio
 * sources before and after that source stops.
 */
namespace Downwash.Tests;

/// <summary>No loop may outlast what makes it.</summary>
public sealed class BattleSoundTests : IDisposable
{
    private readonly TestLevel level = new();
    private readonly AudioData loop = new() { clips = [Recorder.Tone(1)], loop = true };

    /// <summary>
    /// Reading this moves the game on by three frames before counting, so that starts and stops
    /// ordered just before it take effect.
    /// </summary>
    private int Sounding
    {
        get
        {
            level.World.Step(3);
            return AudioManager.Instance.GetAllInChildren<AudioSource>().Count(source => source.IsPlaying);
        }
    }

    public void Dispose() => level.Dispose();

    [Theory]
    [InlineData("dies")]
    [InlineData("escapes")]
    [InlineData("is hidden")]
    public void Engine_and_gun_fall_silent_when_their_vehicle(string what)
    {
        var tank = (Vehicle)level.Put(TestUnits.Tank(Faction.Hostile, level.Game.Gun), new Vector3(0, 0, 100));
        (tank.audioEngineLoop, level.Game.Gun.audioFireLoop, tank.AI!.targetPlayerRate) = (loop, loop, 1);
        level.World.RunUntil(() => tank.IsFiring);
        // One source is the engine and the other the gun.
        Assert.Equal(2, Sounding);

        // Only the named case changes anything here; the other assignments write back the value
        // already held.
        tank.HP = what == "dies" ? 0 : tank.HP;
        tank.SceneObject.Active = what != "is hidden";
        if (what == "escapes")
            tank.Escape();
        Assert.Equal(0, Sounding);
    }

    [Fact]
    public void The_lock_tone_stops_when_the_player_dies()
    {
        AudioManager.Instance.category.missileLocking = loop;
        level.Tank(0, 300);
        Bus.Emit(Events.UI_BUTTON_WEAPON_SWITCHER, 2);
        Assert.Equal(1, Sounding);

        level.Player.HP = 0;
        Assert.Equal(0, Sounding);
    }

    [Fact]
    public void A_siren_sounds_once_while_it_is_on()
    {
        var siren = level.Add(new BuildingSiren { audioSiren = loop, lightSiren = level.Add(new Light()) });
        // The repeated true would leave two loops playing if switching on did not check for one.
        // The list ends on true so that the destruction below has a loop to cut.
        foreach (bool isOn in new[] { false, true, true, false, true })
        {
            siren.IsSirenOn = isOn;
            Assert.Equal((isOn ? 1 : 0, isOn), (Sounding, siren.lightSiren.Enabled));
        }

        siren.SceneObject.Destroy();
        Assert.Equal(0, Sounding);
    }
}
