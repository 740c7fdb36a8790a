namespace Downwash.Platform;

/// <summary>
/// One run of a game. All its state hangs from here, and it moves only when <see cref="Step"/> is called, so a window,
/// a tool and a test drive it alike. A process has one run at a time, on one thread.
/// </summary>
public sealed class Runtime : IDisposable
{
    private const int COSMETIC_STREAM = 1;

    private static Runtime? current;

    private bool hasQuit;

    public Runtime(GameDefinition game, RuntimeOptions options)
    {
        if (current != null)
            throw new InvalidOperationException("Dispose the last run before starting another.");

        Options = options;
        Log = new Logger(options.LogSink, options.Strict);
        Rng = new RandomSource(options.Seed);
        CosmeticRng = new RandomSource(options.Seed, COSMETIC_STREAM);
        Saves = new SaveFile(options.SaveDirectory);
        Layers = game.Layers;
        Physics = new PhysicsWorld(game.Collisions);
        Resources = game.Resources;
        Scenes = new SceneLoader(game.Scenes, options.LoadInBackground);
        Overlay = new DebugLines(options.Authoring);
        current = this;
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No run is under way.");

    /// <summary>Whether a run is under way that nobody draws. A scene may ask while it is prepared.</summary>
    public static bool IsHeadless => current is { Options.Headless: true };

    public RuntimeOptions Options { get; }
    public Logger Log { get; }
    public RandomSource Rng { get; }
    public RandomSource CosmeticRng { get; }
    public SaveFile Saves { get; }
    public TouchInput Touch { get; } = new();
    public TextInput Typing { get; } = new();
    public LayerTable Layers { get; }
    public PhysicsWorld Physics { get; }
    public ResourceTable Resources { get; }
    public SceneLoader Scenes { get; }
    public DebugLines Overlay { get; }
    public ParticleField Particles { get; } = new();
    public Clock Time { get; } = new();
    public Display Screen { get; } = new();
    public Haptics Haptics { get; } = new();
    public VideoService Videos { get; } = new();
    public Analytics Analytics { get; } = new();
    public CommandTable Commands { get; } = new();
    public AudioMixer Audio { get; } = new();
    public CanvasStack Canvases { get; } = new();
    public EventBus Bus { get; } = new();
    public InstanceTable Instances { get; } = new();
    public Hierarchy Hierarchy { get; } = new();
    public NavigationWorld Navigation { get; } = new();
    public VisualWorld Visuals { get; } = new();

    internal AnimatorRoster Animators { get; } = new();
    internal StepScheduler Steps { get; } = new();
    internal RoutineScheduler Routines { get; } = new();
    internal TweenScheduler Tweens { get; } = new();
    internal CameraRig CameraRig { get; } = new();

    /// <summary>Opens the first scene of the game.</summary>
    public void Start()
    {
        Saves.Probe();
        Scenes.OpenFirst();
    }

    /// <summary>Plays one frame that lasts the given real time, leaving the world ready to be drawn.</summary>
    public void Step(float realSeconds)
    {
        Time.BeginFrame(realSeconds);
        Saves.BeginFrame();
        Overlay.Clear();
        Scenes.Advance();
        Workers.Wake();
        try
        {
            Update();
        }
        finally
        {
            Workers.Rest();
        }

        Hierarchy.DestroyDue();
        Audio.Advance();
        Saves.EndFrame();
    }

    // The threads that help are awake throughout, and asleep while a scene opens or the frame is drawn.
    private void Update()
    {
        Physics.RestoreTruePoses();
        Touch.Advance();
        Typing.Advance();

        Steps.RunFirstFrames();
        while (Time.TakePhysicsStep())
        {
            Steps.Run(FrameStep.Physics);
            Physics.Step();
        }

        Videos.Advance();
        Steps.Run(FrameStep.Frame);
        Routines.Advance();
        Tweens.Advance();

        Physics.ShowBlendedPoses();
        Particles.Advance();

        Navigation.Advance();
        Animators.Advance();

        Steps.Run(FrameStep.AfterFrame);
        CameraRig.Advance();

        Steps.Run(FrameStep.BeforeDraw);
        Steps.RunFirstFrames();
        Canvases.LayOut();
    }

    /// <summary>Runs every component's quit step. Later calls do nothing.</summary>
    public void Quit()
    {
        if (hasQuit)
            return;

        hasQuit = true;
        foreach (var component in Hierarchy.FindAll<Component>(includeInactive: true))
            component.Quit();

        // A fault may have cut the last frame short.
        Saves.EndFrame();
    }

    /// <summary>Drops all that belongs to the open scene, to make room for the next.</summary>
    internal void ClearScene()
    {
        Hierarchy.DestroyRoots(includeKept: false);
        Bus.DropDeadHandlers();
        Instances.DropGone();
        Particles.Clear();
        CameraRig.Shake.Clear();
    }

    public void Dispose()
    {
        if (current != this)
            return;

        try
        {
            Hierarchy.DestroyRoots(includeKept: true);
        }
        finally
        {
            Physics.Dispose();
            current = null;
        }
    }
}
