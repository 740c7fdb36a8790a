/*
 * Checks the mixer by rendering sound: sources play in a test world, the recorder captures stereo
 * frames, and the assertions compare levels, slopes or timings with expected numbers. One test
 * reads a group's volume directly instead. Start gives a source a looping clip and plays it, so a
 * test sets only the properties it is about. World and recorder are shared by the steps of one
 * test, and xUnit builds a new instance for each case. Levels are relative: a flat source at
 * volume 1 reads as 1.
 */
using static Downwash.Tests.Recorder;

namespace Downwash.Tests;

public sealed class AudioMixerTests : IDisposable
{
    /// <summary>A little over the steepest that a lone tone of 400 Hz gets.</summary>
    private const float SMOOTH = 0.03f;

    private readonly TestWorld world = new();
    private readonly Recorder recorder;

    public AudioMixerTests() => recorder = new Recorder(world);

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Range is 100, so a source 50 away is still at full level and one 200 away is at 100 / 200 =
    /// 0.5. In front, left² + right² stays near 2 (1.4² + 0.17² ≈ 1.99), so moving sideways shifts
    /// the sound without making it louder.
    /// </summary>
    [Theory]
    [InlineData(0, 50, 1, 1)]
    [InlineData(0, 200, 0.5f, 0.5f)]
    [InlineData(-50, 0, 1.4f, 0.17f)]
    [InlineData(50, 0, 0.17f, 1.4f)]
    [InlineData(50, 86.6f, 0.49f, 1.33f)]
    [InlineData(-50, -86.6f, 0.86f, 0.32f)]
    [InlineData(0, 3000, 0, 0)]
    public void A_source_is_heard_from_where_it_stands(float right, float ahead, float leftLevel, float rightLevel)
    {
        // The listener is moved and turned, so panning by world axes instead of the listener's own
        // would fail.
        var ears = world.Add(new AudioListener()).Transform;
        ears.SetPose(new Vector3(10, 20, 30), Quaternion.Euler(0, 90, 0));
        Start(new AudioSource { SpatialBlend = 1, Range = 100 }).Transform.Position =
            ears.TransformPoint(new Vector3(right, 0, ahead));

        var level = recorder.SettledLevel();

        Assert.Equal(leftLevel, level.X, tolerance: 0.02f);
        Assert.Equal(rightLevel, level.Y, tolerance: 0.02f);
    }

    /// <summary>
    /// Both positions are 50 away, so distance cancels out of the ratio and only direction is
    /// measured. 4000 Hz keeps 0.25 where 400 Hz keeps 0.59, which is the dulling.
    /// </summary>
    [Theory]
    [InlineData(400, 0.59f)]
    [InlineData(4000, 0.25f)]
    public void A_source_behind_is_quieter_than_one_ahead_and_duller(float hertz, float share)
    {
        world.Add(new AudioListener());
        var source = Start(new AudioSource { SpatialBlend = 1, Range = 100, Clip = Tone(0.1f, hertz) });
        source.Transform.Position = new Vector3(0, 0, 50);
        var ahead = recorder.SettledLevel();
        source.Transform.Position = new Vector3(0, 0, -50);

        Assert.Equal(share, recorder.SettledLevel().X / ahead.X, tolerance: 0.03f);
    }

    [Fact]
    public void A_loop_runs_through_slow_frames_and_stops_without_a_gap_or_a_click()
    {
        var source = Start(new AudioSource { Pitch = 0.9f });

        // A frame lasts 1/15 s here, so the loop has to go on sounding between widely spaced
        // steps. The first 480 samples are left out of the level check, which is about the steady
        // sound.
        var playing = recorder.Record(1, framesASecond: 15)[480..];
        source.Stop();
        var stopping = recorder.Record(0.2f);

        Assert.All(playing.Chunk(480), chunk => Assert.InRange(Level(chunk).X, 0.9f, 1.1f));
        // Joining the recordings puts the seam between them, where the stop takes effect, under
        // the same slope check.
        Assert.InRange(Steepest([.. playing, .. stopping]), 0, SMOOTH);
        Assert.Equal(0, Level(stopping[^480..]).X);
    }

    [Fact]
    public void A_din_neither_clips_nor_takes_the_voice_of_a_flat_sound()
    {
        var din = Enumerable.Range(0, 200).Select(_ => Start(new AudioSource { SpatialBlend = 1 })).ToList();
        Assert.InRange(recorder.Record(0.2f).Max(frame => MathF.Abs(frame.X)), 0.8f, 1);

        var signal = Start(new AudioSource { Volume = 0.5f });
        // Steps the world while the din still plays, which is the signal's only chance to win a
        // voice.
        recorder.Record(0.1f);
        din.ForEach(source => source.Stop());

        // No frame is stepped, so the signal is heard only if it had a voice already.
        recorder.Output.Render(new float[2 * AudioOutput.SAMPLE_RATE]);
        // A tone at volume 1 peaks at 0.5, so this one at volume 0.5 should peak at 0.25.
        var heard = new float[960];
        recorder.Output.Render(heard);
        Assert.Equal(signal.Volume / 2, heard.Max(), tolerance: 0.02f);
    }

    /// <summary>
    /// A change of -6 dB is a factor of 10^(-6/20) ≈ 0.5. With the cutoff at 800 Hz, 100 Hz passes
    /// almost whole while 4000 Hz falls to about (800 / 4000)² = 0.04.
    /// </summary>
    [Theory]
    [InlineData(-6, GroupMix.UNMUFFLED, 4000, 0.5f)]
    [InlineData(0, 800, 100, 0.99f)]
    [InlineData(0, 800, 4000, 0.04f)]
    public void A_snapshot_lowers_and_muffles_its_group(float decibels, float cutoff, float hertz, float level)
    {
        var group = new MixerGroup("World");
        Start(new AudioSource { Group = group, Clip = Tone(0.1f, hertz) });

        Audio.TransitionTo(new MixerSnapshot("Changed") { [group] = new(decibels, cutoff) }, 0.5f);

        Assert.Equal(level, recorder.SettledLevel().X, tolerance: 0.02f);
    }

    /// <summary>
    /// Half of the way to -20 dB is -10. The way back to 0 starts there, so half of it gives -5;
    /// starting from -20 would give -10.
    /// </summary>
    [Fact]
    public void An_interrupted_transition_turns_back_from_where_it_was()
    {
        var group = new MixerGroup("World");
        Audio.TransitionTo(new MixerSnapshot("Low") { [group] = new(-20) }, 1);
        world.Run(0.5f);
        Audio.TransitionTo(new MixerSnapshot("Neutral"), 1);
        world.Run(0.5f);

        Assert.Equal(-5, Audio.MixOf(group).VolumeDb, tolerance: 0.01f);
    }

    [Fact]
    public void Speech_lowers_the_rest_and_waits_while_the_game_is_paused()
    {
        Start(new AudioSource { Group = new MixerGroup("World") { DuckDb = -6 } });
        var voices = new MixerGroup("Voice") { IsSpeech = true, PausesWithGame = true };
        // Volume 0 keeps the speech out of the measured level, yet its playing still ducks the
        // other group by 6 dB, to about 0.5.
        var speech = Start(new AudioSource { Group = voices, Volume = 0, Clip = Tone(5) });
        Assert.Equal(0.5f, recorder.SettledLevel().X, tolerance: 0.02f);

        float reached = speech.PlaybackTime;
        // The pause halts the speech, which lifts the ducking. The other group does not pause with
        // the game, so its tone is back at 1.
        Time.Scale = 0;

        Assert.Equal(1, recorder.SettledLevel().X, tolerance: 0.02f);
        Assert.Equal(reached, speech.PlaybackTime);
    }

    [Fact]
    public void The_master_volume_scales_the_output_and_suspending_silences_it()
    {
        Start(new AudioSource());
        Audio.VolumeDb = -20;
        Assert.Equal(0.1f, recorder.SettledLevel().X, tolerance: 0.005f);

        recorder.Output.IsSuspended = true;
        Assert.Equal(Vector2.Zero, recorder.SettledLevel());
    }

    /// <summary>
    /// Both fades must take 20 to 50 ms, or 8 to 20 cycles of 400 Hz. Settling first keeps the
    /// source's own start out of the measurement.
    /// </summary>
    [Fact]
    public void Suspending_fades_the_output_out_and_back_in()
    {
        Start(new AudioSource());
        recorder.SettledLevel();

        recorder.Output.IsSuspended = true;
        var fadingOut = recorder.Record(0.1f);
        recorder.Output.IsSuspended = false;
        var fadingIn = recorder.Record(0.1f);

        Assert.InRange(SecondsUntil(fadingOut, level => level < 0.01f), 0.02f, 0.05f);
        Assert.InRange(SecondsUntil(fadingIn, level => level > 0.99f), 0.02f, 0.05f);
    }

    /// <summary>The time it takes a <see cref="Tone"/> to reach a level, to within one of its cycles.</summary>
    private static float SecondsUntil(Vector2[] frames, Func<float, bool> reached)
    {
        const int CYCLE = AudioOutput.SAMPLE_RATE / 400;
        // Counts the whole cycles before the level is reached. If it never is, the result is the
        // length of the recording, 0.1 s for the callers here, which fails their range check.
        return (float)frames.Chunk(CYCLE).TakeWhile(cycle => !reached(Level(cycle).X)).Count() * CYCLE
            / AudioOutput.SAMPLE_RATE;
    }

    /// <summary>
    /// Changes and returns the source it is given. A clip set by the test is kept, and looping
    /// keeps the sound going however long the recording is.
    /// </summary>
    private AudioSource Start(AudioSource source)
    {
        source.Clip ??= Tone(0.1f);
        source.Loop = true;
        world.Add(source).Play();
        return source;
    }
}
