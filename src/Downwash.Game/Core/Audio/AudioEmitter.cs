/*
 * Runs one sound at a time on the AudioSource beside it. Begin copies the record's settings and
 * starts the sound through Restart; from then on OnAfterFrame moves it with its target and lets
 * Fade work out the volume. The setters, Restart and Fade all pass the volume through ApplyVolume,
 * and each ending goes through Finish, which hands the emitter back to its manager. Begin has to
 * come first, because the rest relies on the record and manager it stores.
 */
namespace Downwash.Game;

/// <summary>
/// Plays one record after another through the audio source beside it, with their draws, delays and fades. Callers reach
/// it only through an <see cref="AudioUnit"/>.
/// </summary>
public sealed class AudioEmitter : Component
{
    private const float SECONDS_PER_METRE = 0.003f;

    private AudioManager manager = null!;
    private AudioSource audioSource = null!;
    /// <summary>
    /// Read from the record once in Begin, so a restart keeps the same volume and pitch, while the
    /// delay and start point are worked out anew.
    /// </summary>
    private float dataVolume;
    private float dataPitch;
    private float fadeVolumeMultiplier;
    private float playingTimer;
    private float fadingOutTimer;
    private bool isFadingOut;

    /// <summary>Counts the sounds that have ended here, so that a hold on an earlier one can tell.</summary>
    internal int Life { get; private set; }

    internal AudioData AudioData { get; private set; } = null!;

    internal Transform? Target { get; set; }

    internal float Volume
    {
        get;
        set
        {
            field = value;
            ApplyVolume();
        }
    }

    internal float Pitch
    {
        get;
        set
        {
            field = value;
            audioSource.Pitch = dataPitch * value;
        }
    }

    internal bool IsPlaying
    {
        get => audioSource.IsPlaying;
        set
        {
            // A restart leaves Life alone, so units that hold this sound stay valid. A stop fades
            // only if the record has a fade-out and the source is playing; otherwise the sound
            // ends at once.
            if (value)
                Restart();
            else if (AudioData.fade.Y > 0 && IsPlaying)
                isFadingOut = true;
            else
                Finish();
        }
    }

    internal bool IsPaused
    {
        get => audioSource.IsPaused;
        set => audioSource.IsPaused = value;
    }

    private float DelayByDistance => CameraManager.instance is { main.Transform: var camera }
        ? Vector3.Distance(Transform.Position, camera.Position) * SECONDS_PER_METRE * AudioData.delayByDistance
        : 0;

    /// <summary>
    /// Dividing by the pitch turns clip time into real time: 4 seconds of clip at pitch 2 last 2
    /// seconds.
    /// </summary>
    private float SecondsLeft => (audioSource.Clip!.Length - audioSource.PlaybackTime) / audioSource.Pitch;

    private bool IsTargetHidden => AudioData.loop && Target is { SceneObject.ActiveInHierarchy: false };

    internal AudioUnit Begin(AudioManager owner, AudioData data, Vector3 position, float volume)
    {
        (manager, AudioData, dataVolume, dataPitch) = (owner, data, data.Volume, data.Pitch);
        audioSource.Clip = data.Clip;
        audioSource.Loop = data.loop;
        audioSource.Group = data.mixerGroup;
        audioSource.SpatialBlend = data.spatialBlend;
        audioSource.Range = data.range;
        (Transform.Position, Target, Volume, Pitch) = (position, null, volume, 1);
        Restart();
        return new AudioUnit(this);
    }

    protected override void OnCreate() => audioSource = Require<AudioSource>();

    protected override void OnAfterFrame()
    {
        if (Target.Exists)
        {
            Transform.Position = Target.Position;
        }
        else if (Target != null && AudioData.loop)
        {
            // Were the lost target kept, each later frame would return from this branch and the
            // fade-out would never advance.
            Target = null;
            IsPlaying = false;
            // The line above may already have called Finish, and falling through could release the
            // emitter twice.
            return;
        }

        if (IsPlaying)
            Fade();
        else if (!IsPaused)
            Finish();
    }

    private void Restart()
    {
        (playingTimer, fadingOutTimer, isFadingOut) = (0, 0, false);
        fadeVolumeMultiplier = AudioData.fade.X > 0 ? 0 : 1;
        ApplyVolume();

        float from = AudioData.randomStartPos ? CosmeticRng.Value() * audioSource.Clip!.Length : 0;
        audioSource.Play(AudioData.Delay + DelayByDistance, from);
    }

    private void Fade()
    {
        var (fadeIn, fadeOut) = (AudioData.fade.X, AudioData.fade.Y);
        playingTimer += Time.Delta;
        fadeVolumeMultiplier = playingTimer < fadeIn ? playingTimer / fadeIn : 1;

        // Once set, this stays set until a restart. Loops have no end to fade towards, so they
        // fade only when stopped.
        isFadingOut |= fadeOut > 0 && !AudioData.loop && SecondsLeft <= fadeOut;
        if (isFadingOut)
        {
            fadingOutTimer += Time.Delta;
            // Multiplying keeps the fade-in's share, so a stop halfway through a fade-in sinks
            // from about 0.5 instead of jumping to 1.
            fadeVolumeMultiplier *= 1 - fadingOutTimer / fadeOut;
        }

        ApplyVolume();
        if (isFadingOut && fadingOutTimer >= fadeOut)
            Finish();
    }

    private void ApplyVolume() => audioSource.Volume = IsTargetHidden ? 0 : dataVolume * fadeVolumeMultiplier * Volume;

    private void Finish()
    {
        // Units compare this with the number they took, so they turn inert before the emitter can
        // be handed out again.
        Life++;
        Target = null;
        audioSource.Stop();
        manager.ReleaseAudioUnit(this);
    }
}
