using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;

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

    // Each name has a slot, so that a frame reads the parameters that it needs without looking up their names.
    private readonly Dictionary<string, int> slotOf = [];
    private readonly List<float> values = [];
    private (float Loops, float Fade, int Slot)[] playing = [];
    private (string? Name, int Slot) offset = (null, -1);
    private Transform[] rig = [];
    private Vector3[] restPositions = [];
    private BonePose[] poses = [];
    private Vector3 lastPosition;
    private float travelled;
    private ExceptionDispatchInfo? failedBlend;
    private bool isPosed;

    /// <summary>A parameter that was never set is false.</summary>
    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    /// <summary>A parameter that was never set is 0.</summary>
    public float GetFloat(string name) => slotOf.TryGetValue(name, out int slot) ? values[slot] : 0;

    public void SetFloat(string name, float value) => values[SlotOf(name)] = value;

    protected override void OnCreate()
    {
        playing = [.. layers.Select(layer => (0f, 0f, layer.Parameter == null ? -1 : SlotOf(layer.Parameter)))];
        rig = [.. bones];
        restPositions = [.. bones.Select(bone => bone.LocalPosition)];
        poses = new BonePose[bones.Count];
    }

    protected override void OnEnable()
    {
        lastPosition = Transform.Position;
        Runtime.Current.Animators.Add(this);
    }

    protected override void OnDisable() => Runtime.Current.Animators.Remove(this);

    /// <summary>How far the figure went since the last frame: a frame's first pass, on the main thread.</summary>
    internal void Measure()
    {
        travelled = (Transform.Position - lastPosition).Flat.Length();
        lastPosition = Transform.Position;
    }

    /// <summary>
    /// Blends the clips into the figure's pose, which all the animators do side by side: it reads nothing but the
    /// animator's own state and the clips, which only read. If the bones are all stale, which they are whenever the
    /// figure has moved, it puts them in place as well: moving a stale bone tells nobody and touches no other.
    /// </summary>
    internal void Blend()
    {
        (failedBlend, isPosed) = (null, false);
        try
        {
            float delta = Time.Delta, ahead = OffsetSlot() is var slot and >= 0 ? values[slot] : 0;
            Array.Fill(poses, BonePose.Rest);
            for (int i = 0; i < playing.Length; i++)
            {
                var clip = layers[i].Clip;
                ref var state = ref playing[i];
                state.Loops = (state.Loops + (travelled / clip.Stride ?? delta / clip.Seconds)) % 1;

                bool isStalled = clip.Stride != null && travelled < STANDSTILL * delta;
                float wanted = state.Slot >= 0 && values[state.Slot] != 0 && !isStalled ? 1 : 0;
                state.Fade = state.Slot < 0 ? 1 : Maths.MoveTowards(state.Fade, wanted, delta / FADE_SECONDS);
                if (state.Fade > 0)
                    clip.BlendInto(poses, state.Loops + ahead, Maths.SmoothStep(0, 1, state.Fade));
            }

            if (Array.TrueForAll(rig, static bone => !bone.IsFresh))
            {
                PutBones();
                isPosed = true;
            }
        }
        catch (Exception fault)
        {
            failedBlend = ExceptionDispatchInfo.Capture(fault);
        }
    }

    /// <summary>
    /// Puts the bones in the blended pose, unless that is done, one figure after another: moving a bone that is not
    /// stale tells its watchers.
    /// </summary>
    internal void Pose()
    {
        failedBlend?.Throw();
        if (!isPosed)
            PutBones();
    }

    private void PutBones()
    {
        for (int i = 0; i < poses.Length; i++)
        {
            rig[i].LocalRotation = poses[i].Rotation;
            rig[i].LocalPosition = restPositions[i] + poses[i].Shift;
        }
    }

    private int SlotOf(string name)
    {
        ref int slot = ref CollectionsMarshal.GetValueRefOrAddDefault(slotOf, name, out bool exists);
        if (!exists)
        {
            slot = values.Count;
            values.Add(0);
        }

        return slot;
    }

    // The offset parameter may be renamed at any time, so its slot is looked up again when it is.
    private int OffsetSlot()
    {
        if (!ReferenceEquals(offset.Name, offsetParameter))
            offset = (offsetParameter, offsetParameter == null ? -1 : SlotOf(offsetParameter));
        return offset.Slot;
    }
}
