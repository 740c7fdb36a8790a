namespace Downwash.Game;

/// <summary>A building's alarm: a light and a looping sound that are switched together.</summary>
public sealed class BuildingSiren : Component
{
    public AudioData? audioSiren;
    public required Light lightSiren;

    private AudioUnit auSiren;

    public bool IsSirenOn
    {
        get;
        set
        {
            field = lightSiren.Enabled = value;
            if (auSiren.Exists)
                auSiren.IsPlaying = value;
            else if (value && audioSiren != null)
                auSiren = audioSiren.Play();
        }
    }

    protected override void OnDestroy() => auSiren.Stop();
}
