using Downwash.Content;

namespace Downwash.Tools;

/// <summary>
/// A fresh run of the real game in which a shot is arranged. It is empty until the shot fills or starts it.
/// </summary>
internal sealed class ShotStage : IDisposable
{
    private const float FRAME = 1 / 60f;

    private readonly Action<string> takePicture;
    private readonly string name;
    private Camera? camera;

    public ShotStage(string name, Int2 size, bool authoring, Action<string> takePicture)
    {
        (this.name, this.takePicture) = (name, takePicture);
        Runtime = new Runtime(
            DownwashGame.Definition, new RuntimeOptions { Strict = true, Authoring = authoring, LogSink = Report });
        Screen.Size = new Vector2(size.X, size.Y);
    }

    public Runtime Runtime { get; }

    public bool HasCaptured { get; private set; }

    /// <summary>Adds a component to a new object of its own.</summary>
    public T Add<T>(T component, Vector3 position = default) where T : Component
    {
        var holder = new SceneObject(typeof(T).Name);
        holder.Transform.Position = position;
        return holder.Add(component);
    }

    /// <summary>Lays plain ground at height 0, out to the horizon.</summary>
    public void Floor(Color color) => Add(new MeshRenderer
    {
        Mesh = new MeshBuilder().Block(color, Vector3.Down, new Vector3(16_000, 1, 16_000)).Build(),
        Material = new Material { CastsShadow = false },
    });

    /// <summary>Shows the world through a camera of the stage's own, in place of any other.</summary>
    public void Look(Vector3 from, Vector3 at, float fieldOfView = 45)
    {
        camera = camera.Exists ? camera : Add(new Camera());
        camera.FieldOfView = fieldOfView;
        camera.Transform.SetPose(from, Quaternion.Look(at - from));
    }

    /// <summary>Plays seconds of real time.</summary>
    public void Run(float seconds)
    {
        for (int frame = Maths.RoundToInt(seconds / FRAME); frame > 0; frame--)
            Runtime.Step(FRAME);
    }

    /// <exception cref="TimeoutException">The condition did not come true in time.</exception>
    public void RunUntil(Func<bool> condition, float limitSeconds = 60)
    {
        for (int frame = 0; !condition(); frame++)
        {
            if (frame * FRAME >= limitSeconds)
                throw new TimeoutException($"{name} was still waiting after {limitSeconds} s.");
            Runtime.Step(FRAME);
        }
    }

    /// <summary>Takes a picture now. One shot may take several, each with its own addition to the name.</summary>
    public void Capture(string? suffix = null)
    {
        // A frame without time lets first-frame steps, cameras and the canvas catch up with the arranging.
        Runtime.Step(0);
        takePicture(suffix == null ? name : $"{name}-{suffix}");
        HasCaptured = true;
    }

    public void Dispose() => Runtime.Dispose();

    private void Report(LogLine line)
    {
        if (line.IsError)
            Console.Error.WriteLine($"{name}: {line.Text}");
    }
}
