namespace Downwash.Game;

/// <summary>Plays a record from its object, and carries the sound along as the object moves.</summary>
public sealed class AudioPlayer : Component
{
    public AudioData? audioData;
    public bool startPlaying = true;

    private AudioUnit audioUnit;

    /// <summary>Resumes the sound, or starts a new one when the last has ended.</summary>
    public void Play()
    {
        if (audioUnit.Exists)
        {
            audioUnit.IsPaused = false;
        }
        else if (audioData != null)
        {
            audioUnit = audioData.Play(Transform.Position);
            audioUnit.Target = Transform;
        }
    }

    public void Stop() => audioUnit.Stop();

    public void Pause() => audioUnit.IsPaused = true;

    protected override void OnFirstFrame()
    {
        if (startPlaying)
            Play();
    }
}
