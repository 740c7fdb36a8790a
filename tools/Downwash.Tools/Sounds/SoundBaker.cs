using Downwash.Content;

namespace Downwash.Tools;

/// <summary>Brings the content's Ogg files in line with the recipes and the radio lines.</summary>
/// <param name="folder">The content project's Sounds folder.</param>
internal sealed class SoundBaker(string folder)
{
    private const int CLIP_QUALITY = 4;
    private const int VOICE_QUALITY = 2;
    private const int VOICE_RATE = 16000;

    private static readonly Dictionary<string, string> voiceOf = new()
    {
        [Radio.HQ] = "rms",
        [Radio.PILOT] = "slt",
        [Radio.GROUND] = "awb",
    };

    /// <param name="again">Also bakes the files that are there already.</param>
    public void BakeClips(bool again) => Update("Clips", again,
        from recipe in Recipe.All
        from take in Enumerable.Range(1, recipe.Takes)
        select new Job(recipe.FileOf(take), path =>
            SoundPrograms.Encode(recipe.Render(take), trim: !recipe.IsLoop, Signal.RATE, CLIP_QUALITY, path)));

    /// <inheritdoc cref="BakeClips"/>
    public void BakeVoices(IEnumerable<RadioLine> lines, bool again) => Update("Voices", again,
        from line in lines
        select new Job($"{line.ClipName}.ogg", path =>
            SoundPrograms.Encode(Transmission(line), trim: true, VOICE_RATE, VOICE_QUALITY, path)));

    /// <summary>The words between the chirp of the key going down and the squelch of it coming up.</summary>
    private static Signal Transmission(RadioLine line)
    {
        // Read as a word, the two letters come out as a grunt.
        var speech = SoundPrograms.SpeakOverRadio(voiceOf[line.Speaker], line.Words.Replace("HQ", "H Q")).Full();
        var foley = new Foley(seed: 0);
        return Waves.Beep(1750, 0.04) * 0.14
            + speech.At(0.09)
            + foley.Hiss(0.07, 900, 3400).Faded(0.004, 0.1).At(speech.Seconds + 0.13) * 0.22;
    }

    private void Update(string subfolder, bool again, IEnumerable<Job> wanted)
    {
        var directory = Directory.CreateDirectory(Path.Combine(folder, subfolder));
        var jobs = wanted.ToDictionary(job => Path.Combine(directory.FullName, job.File), job => job.Bake);
        var due = jobs.Keys.Where(path => again || !File.Exists(path)).ToList();
        Parallel.ForEach(due, path => jobs[path](path));

        var stale = directory.GetFiles("*.ogg").Where(file => !jobs.ContainsKey(file.FullName)).ToList();
        stale.ForEach(file => file.Delete());

        long kilobytes = directory.GetFiles().Sum(file => file.Length) / 1024;
        Console.WriteLine($"{subfolder}: {due.Count} baked, {stale.Count} removed, {kilobytes} KB in all.");
    }

    private sealed record Job(string File, Action<string> Bake);
}
