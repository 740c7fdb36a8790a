using Downwash.Content;
using NVorbis;

namespace Downwash.Tests;

/// <summary>When one of these fails for a missing clip or voice, run the tool verb bake-sounds.</summary>
public sealed class SoundCatalogueTests
{
    /// <summary>A tenth of a decibel under full scale: a sound that reaches it is clipped by the decoder.</summary>
    private const float FULL_SCALE = 0.9886f;

    [Fact]
    public void Every_record_has_clips_of_some_length_and_a_group()
    {
        Assert.NotEmpty(SoundInventory.Records);
        Assert.Empty(
            from record in SoundInventory.Records
            let data = record.Data
            where data.mixerGroup == null || data.clips.Length == 0 || data.clips.Any(clip => clip.Length < 0.03f)
            select record.Name);
    }

    /// <summary>The encoder overshoots on a sharp attack or a hiss, and what passes full scale is cut off.</summary>
    [Fact]
    public void No_baked_clip_or_voice_decodes_to_within_a_tenth_of_a_decibel_of_full_scale()
    {
        string[] speakers = [Radio.HQ, Radio.PILOT, Radio.GROUND];
        var content = typeof(SoundInventory).Assembly;
        var voices = content.GetManifestResourceNames()
            .Where(name => speakers.Any(speaker => name.StartsWith($"{speaker}-")))
            .ToList();
        var clips = SoundInventory.Records.SelectMany(record => record.Data.clips).Select(clip => clip.Name).Distinct();

        Assert.NotEmpty(voices);
        Assert.Empty(
            from name in clips.Concat(voices)
            where PeakOf(content.GetManifestResourceStream(name)!) >= FULL_SCALE
            select name);
    }

    [Fact]
    public async Task A_baked_loop_decodes_to_its_last_sample_and_has_no_seam()
    {
        var clip = WorldSounds.CabinRotor.clips[0];
        await clip.Load();
        using var world = new TestWorld();
        var recorder = new Recorder(world);
        world.Add(new AudioSource { Clip = clip, Loop = true }).Play(from: clip.Length - 0.25f);

        var heard = recorder.Record(0.5f);

        Assert.Equal(4, clip.Length);
        Assert.All(heard[480..].Chunk(240), chunk => Assert.True(Recorder.Level(chunk).X > 0.02f));
        Assert.InRange(Recorder.Steepest(heard), 0, 0.1f);
    }

    private static float PeakOf(Stream ogg)
    {
        using var reader = new VorbisReader(ogg);
        var chunk = new float[4096];
        float peak = 0;
        while (reader.ReadSamples(chunk, 0, chunk.Length) is var count and > 0)
        {
            for (int i = 0; i < count; i++)
                peak = Math.Max(peak, Math.Abs(chunk[i]));
        }

        return peak;
    }
}
