namespace Downwash.Game;

/// <summary>A sound as a designer authors it. Each play draws its own clip, volume, pitch and delay.</summary>
public sealed class AudioData
{
    public AudioClip[] clips = [];
    public float volume = 1;
    public float volumeVariant;
    public float pitch = 1;
    public float pitchVariant;
    public MixerGroup? mixerGroup;
    public bool loop;
    public bool randomStartPos;

    /// <summary>Seconds of fading in (X) and out (Y).</summary>
    public Vector2 fade;

    /// <summary>The least (X) and most (Y) seconds before the sound starts.</summary>
    public Vector2 delay;

    /// <summary>1 makes the sound travel to the camera about as fast as it would through air.</summary>
    public float delayByDistance;

    /// <summary>0 is flat, 1 fully positional. A sound that is played without a position must be flat.</summary>
    public float spatialBlend = 1;

    /// <summary>Metres within which a positional sound has its full volume.</summary>
    public float range = 60;

    public AudioClip? Clip => clips.Length == 0 ? null : clips[CosmeticRng.Index(clips.Length)];

    public float Volume => Maths.Clamp01(volume + CosmeticRng.Range(-volumeVariant, volumeVariant));

    public float Pitch => pitch + CosmeticRng.Range(-pitchVariant, pitchVariant);

    public float Delay => CosmeticRng.Range(delay);

    public AudioUnit Play(Vector3 position = default, float volume = 1) =>
        AudioManager.Instance.Play(this, position, volume);
}
