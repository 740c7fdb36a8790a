// A process has one run at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Downwash.Tests;

/// <summary>
/// A fresh run on a clock that the test steps. An exception, or an error that it did not expect, fails it.
/// </summary>
public sealed class TestWorld : IDisposable
{
    public const float FRAME = 1 / 60f;

    private readonly List<string> errors = [];

    public TestWorld(GameDefinition? game = null, RuntimeOptions? options = null)
    {
        options ??= new RuntimeOptions { Strict = true, Headless = true };
        Runtime = new Runtime(game ?? new GameDefinition(), options with { LogSink = Record });
    }

    public Runtime Runtime { get; }

    /// <summary>Everything logged that is not an error.</summary>
    public List<string> Messages { get; } = [];

    /// <summary>Adds a component to a new object of its own.</summary>
    public T Add<T>(T component) where T : Component => new SceneObject(typeof(T).Name).Add(component);

    /// <summary>Builds a tree as a template would, waking it when it is complete.</summary>
    public SceneObject Build(Action<SceneObject> recipe) => new Template("Test", recipe).Create();

    public void Step(int frames = 1, float frameTime = FRAME)
    {
        for (int i = 0; i < frames; i++)
            Runtime.Step(frameTime);
    }

    /// <summary>Steps through the given real time.</summary>
    public void Run(float seconds, float frameTime = FRAME) => Step(Maths.RoundToInt(seconds / frameTime), frameTime);

    /// <summary>Steps until the condition holds and returns the seconds that took; fails when it never does.</summary>
    public float RunUntil(Func<bool> condition, float limitSeconds = 10)
    {
        int frames = 0;
        for (; !condition(); frames++)
        {
            Assert.True(frames * FRAME < limitSeconds, $"Still waiting after {limitSeconds} s.");
            Step();
        }

        return frames * FRAME;
    }

    /// <summary>The errors logged since the last call, which then count as expected.</summary>
    public string[] TakeErrors()
    {
        string[] taken = [.. errors];
        errors.Clear();
        return taken;
    }

    public void Dispose()
    {
        Runtime.Dispose();
        Assert.True(errors.Count == 0, $"Errors were logged:\n{string.Join('\n', errors)}");
    }

    private void Record(LogLine line) => (line.IsError ? errors : Messages).Add(line.Text);
}
