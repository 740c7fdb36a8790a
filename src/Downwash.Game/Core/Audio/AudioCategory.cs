namespace Downwash.Game;

/// <summary>The sounds that code plays by their role or by their name.</summary>
public sealed class AudioCategory
{
    public AudioData? hitMarker;
    public AudioData? hitMarkerVehicle;
    public AudioData? hitMarkerInfantry;
    public AudioData? killMarker;
    public AudioData? killMarkerInfantry;
    public AudioData? killMarkerVehicle;
    public AudioData? damageMarker;
    public AudioData? playerVehicleDamaged;
    public AudioData? playerVehicleDamagedCritical;
    public AudioData? missileLocking;
    public AudioData? missileLocked;
    public List<AudioData> audioDataList = [];
    public Dictionary<string, AudioData> audioDataDictionary = [];
    public bool isAudioClipsLoaded;

    public AudioData? this[string name] => audioDataDictionary.GetValueOrDefault(name);

    public AudioData? this[int index] => audioDataList.ElementAtOrDefault(index);

    /// <summary>Starts decoding the clips of every listed record ahead of their first play.</summary>
    public void Load()
    {
        if (isAudioClipsLoaded)
            return;

        foreach (var clip in audioDataList.SelectMany(data => data.clips))
            _ = clip.Load();
    }
}
