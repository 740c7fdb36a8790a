namespace Downwash.Platform;

/// <summary>
/// Poses a jointed figure by blending layers of clips, which its named parameters switch on and off. Disabled, it
/// leaves the bones as they are, for a ragdoll to take over.
/// </summary>
public sealed class Animator : Component
{
    private const float FADE_SECONDS = 0.2f;

    // Slower than this, in metres a second, a figure counts as staying in one place.
    private const float STANDSTILL = 0.1f;

    public IReadOnlyList<Transform> bones = [];

    public IReadOnlyList<AnimationLayer> layers = [];

    /// <summary>The float parameter that puts every clip ahead by a share of its loop.</summary>
    public string? offsetParameter;

    private readonly Dictionary<string, float> parameters = [];
    private (float Loops, float Fade)[] playing = [];
    private Vector3[] restPositions = [];
    private BonePose[] poses = [];
    private Vector3 lastPosition;

    /// <summary>A parameter that was never set is false.</summary>
    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    /// <summary>A parameter that was never set is 0.</summary>
    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => parameters[name] = value;

    protected override void OnCreate()
    {
        playing = new (float, float)[layers.Count];
        restPositions = [.. bones.Select(bone => bone.LocalPosition)];
        poses = new BonePose[bones.Count];
    }

    protected override void OnEnable()
    {
        lastPosition = Transform.Position;
        Runtime.Current.Animators.Add(this);
    }

    protected override void OnDisable() => Runtime.Current.Animators.Remove(this);

    internal void Advance()
    {
        float travelled = (Transform.Position - lastPosition).Flat.Length();
        lastPosition = Transform.Position;
        float offset = offsetParameter == null ? 0 : GetFloat(offsetParameter);

        Array.Fill(poses, BonePose.Rest);
        for (int i = 0; i < playing.Length; i++)
        {
            var (clip, parameter) = layers[i];
            ref var state = ref playing[i];
            state.Loops = (state.Loops + (travelled / clip.Stride ?? Time.Delta / clip.Seconds)) % 1;

            bool isStalled = clip.Stride != null && travelled < STANDSTILL * Time.Delta;
            state.Fade = parameter == null
                ? 1
                : Maths.MoveTowards(state.Fade, GetBool(parameter) && !isStalled ? 1 : 0, Time.Delta / FADE_SECONDS);
            if (state.Fade > 0)
                clip.BlendInto(poses, state.Loops + offset, Maths.SmoothStep(0, 1, state.Fade));
        }

        for (int i = 0; i < poses.Length; i++)
        {
            bones[i].LocalRotation = poses[i].Rotation;
            bones[i].LocalPosition = restPositions[i] + poses[i].Shift;
        }
    }
}
