/*
 * Plays sounds through AudioManager in a stepped world and reads the result from the units it
 * returns, the AudioSource children and the mixer's volume. The tests share the setup of one tone
 * of a second, which they adjust before playing. xUnit creates the class anew for each case, so
 * such changes to the tone do not carry over.
 */
namespace Downwash.Tests;

public sealed class AudioManagerTests : IDisposable
{
    /// <summary>
    /// Ends and fades are noticed frame by frame, so measured times get this much slack.
    /// </summary>
    private const float A_FEW_FRAMES = 4 * TestWorld.FRAME;

    private readonly TestGame game = new();
    private readonly TestWorld world;
    private readonly AudioData sound = new() { clips = [Recorder.Tone(1)] };

    public AudioManagerTests() => world = game.Start();

    /// <summary>
    /// Searched for again at each read. A test that has to stay with one emitter keeps the result
    /// in a local variable.
    /// </summary>
    private static AudioSource Source => AudioManager.Instance.GetInChildren<AudioSource>()!;

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The tone lasts 1 / pitch seconds after its delay: pitch 2 and delay 0.25 give 0.25 + 0.5 =
    /// 0.75. Both parts of the delay get the same value, so one exact time can be expected.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(0.5f, 0, 2)]
    [InlineData(2, 0.25f, 0.75f)]
    public void A_sound_ends_after_its_delay_and_its_length_over_its_pitch(float pitch, float delay, float seconds)
    {
        (sound.pitch, sound.delay) = (pitch, new Vector2(delay));
        var unit = sound.Play();

        Assert.Equal(seconds, world.RunUntil(() => !unit.Exists), A_FEW_FRAMES);
    }

    [Fact]
    public void A_loop_fades_in_from_silence_to_its_full_volume_and_out_again()
    {
        (sound.loop, sound.fade, sound.volume) = (true, new Vector2(0.5f, 1), 0.8f);
        // The volume of the call multiplies that of the data, so full volume here is 0.8 × 0.5 =
        // 0.4.
        var unit = sound.Play(volume: 0.5f);
        Assert.Equal(0, Source.Volume);

        world.Run(2);
        Assert.Equal(0.4f, Source.Volume);

        unit.Stop();
        // Half of the one-second fade out has passed, which leaves half of 0.4; the other half
        // second is measured below.
        world.Run(0.5f);
        Assert.Equal(0.2f, Source.Volume, tolerance: 0.01f);
        Assert.Equal(0.5f, world.RunUntil(() => !unit.Exists), A_FEW_FRAMES);
    }

    [Fact]
    public void A_sound_with_a_fade_out_is_silent_by_its_end()
    {
        // The fade takes up the last 0.4 seconds of the tone, from 0.6 to 1. At 0.5 the volume is
        // therefore untouched, and at 0.8 half of it is left.
        sound.fade = new Vector2(0, 0.4f);
        sound.Play();

        world.Run(0.5f);
        Assert.Equal(1, Source.Volume);
        world.Run(0.3f);
        Assert.Equal(0.5f, Source.Volume, tolerance: 0.1f);
    }

    [Fact]
    public void Queued_sounds_keep_their_gap_and_those_beyond_the_limit_are_dropped()
    {
        var manager = AudioManager.Instance;
        (manager.playQueueGap, manager.playQueueMaxLength, sound.loop) = (0.5f, 1, true);
        // Of the five requests one has started after 0.75 seconds and just two after 3.75, so
        // three were dropped. The sound loops so that the started ones are still there to be
        // counted.
        for (int i = 0; i < 5; i++)
            manager.PlayQueued(Vector2.Zero, sound, volume: 1);

        world.Run(0.75f);
        Assert.Single(manager.GetAllInChildren<AudioSource>());
        world.Run(3);
        Assert.Equal(2, manager.GetAllInChildren<AudioSource>().Count);
    }

    [Fact]
    public void A_unit_kept_past_its_end_cannot_touch_the_next_sound_of_its_emitter()
    {
        var old = sound.Play();
        // Kept to prove that the second Play gets the same emitter; without that reuse the old
        // unit would have no way to reach the new sound and the test would show nothing.
        var emitter = Source;
        old.Stop();
        var next = sound.Play();
        Assert.Same(emitter, Source);

        // The old unit's emitter now belongs to the next sound, so pausing and stopping through
        // the old one must have no effect.
        old.IsPaused = true;
        old.Stop();

        Assert.False(old.IsPlaying);
        Assert.True(next.IsPlaying);
    }

    [Fact]
    public void A_loop_follows_its_target_is_silent_while_that_is_hidden_and_ends_with_it()
    {
        sound.loop = true;
        var truck = world.Add(new AudioPlayer { audioData = sound }).SceneObject;
        world.Step();
        var source = Source;

        truck.Transform.Position = new Vector3(1, 2, 3);
        // A hidden target silences the loop but does not freeze it: the source still has to arrive
        // at the new position.
        truck.Active = false;
        world.Step();
        Assert.Equal((truck.Transform.Position, 0), (source.Transform.Position, source.Volume));

        truck.Destroy();
        world.Step(2);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_player_resumes_a_paused_sound_and_starts_an_ended_one_anew()
    {
        var player = world.Add(new AudioPlayer { audioData = sound });
        world.Run(0.5f);
        player.Pause();
        // The pause outlasts the whole tone, so a playback time still near 0.5 shows that the
        // sound stood still.
        world.Run(2);
        player.Play();
        Assert.Equal(0.5f, Source.PlaybackTime, A_FEW_FRAMES);

        // More than the half second that was left, so the tone has ended and Play must begin at 0.
        world.Run(1);
        player.Play();
        Assert.Equal((true, 0), (Source.IsPlaying, Source.PlaybackTime));
    }

    [Fact]
    public void Nothing_to_play_takes_no_emitter_and_only_so_many_idle_ones_are_kept()
    {
        var manager = AudioManager.Instance;
        Assert.False(manager.Play("No such name").Exists);
        Assert.False(new AudioData().Play().Exists);
        // Inactive emitters are included, so one that was taken and handed back would be noticed
        // too.
        Assert.Empty(manager.GetAllInChildren<AudioEmitter>(includeInactive: true));

        // The 25 tones overlap and are over after 1.1 seconds, when the idle emitters must have
        // been cut down to poolSizeMax.
        for (int i = 0; i < 25; i++)
            sound.Play();
        world.Run(1.1f);
        Assert.Equal(manager.poolSizeMax, manager.GetAllInChildren<AudioEmitter>(includeInactive: true).Count);
    }

    /// <summary>
    /// The levels lie on a line from -70 at volume 0 to 0 at volume 1, and the mute leaves a tenth
    /// of the volume: 0.5 muted gives -70 + 70 × 0.05 = -66.5.
    /// </summary>
    [Theory]
    [InlineData(true, 1f, false, 0)]
    [InlineData(true, 1f, true, -63)]
    [InlineData(true, 0.5f, true, -66.5f)]
    [InlineData(false, null, false, -70)]
    public void The_mixer_follows_the_profile_the_volume_and_the_mute(
        bool soundOn, float? volume, bool muted, float decibels)
    {
        DataManager.PlayerData.enableSound = soundOn;
        var manager = AudioManager.Instance;
        // Null writes back the volume the manager already has, so that case rests on enableSound.
        manager.Volume = volume ?? manager.Volume;
        // Muting first makes the next assignment a real change even when the case asks for false.
        manager.IsMuted = true;
        manager.IsMuted = muted;

        Assert.Equal(decibels, Audio.VolumeDb, tolerance: 0.001f);
    }

    [Fact]
    public void Playing_allocates_nothing_once_the_pool_is_warm()
    {
        Audio.OpenOutput();
        // The first round fills the pool and runs the code paths once, so that the second is
        // measured warm.
        Barrage();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Barrage();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Barrage()
        {
            for (int shot = 0; shot < 60; shot++)
            {
                sound.Play();
                world.Step(6);
            }
        }
    }
}
