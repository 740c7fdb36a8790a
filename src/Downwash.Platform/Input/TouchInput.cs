namespace Downwash.Platform;

/// <summary>
/// The screen's fingers. The host, or a test, reports what happens as it happens; the next frame begins by playing it
/// all in order, so a press and a release between two frames are still a tap.
/// </summary>
public sealed class TouchInput
{
    // A touch that is over within this many seconds is a tap, or a swipe when it went this far in scaled units.
    private const float QUICK_SECONDS = 0.25f;
    private const float SWIPE_DISTANCE = 50;

    private const float PINCH_PER_NOTCH = 1.15f;

    private readonly Queue<Report> reports = [];
    private readonly List<Finger> fingers = [];
    private float wheelNotches;

    public event Action<Finger>? FingerDown;

    /// <summary>Once a frame for each touching finger, the frames of its press and release included.</summary>
    public event Action<Finger>? FingerUpdate;

    public event Action<Finger>? FingerUp;

    public event Action<Finger>? FingerTap;

    public event Action<Finger>? FingerSwipe;

    /// <summary>Once a frame with all touching fingers, if any; and with a pair of its own when the wheel turns.</summary>
    public event Action<IReadOnlyList<Finger>>? Gesture;

    private enum Change
    {
        Press,
        Move,
        Lift,
    }

    /// <param name="id">Any number that no other touching finger has.</param>
    /// <param name="position">Pixels from the lower left corner.</param>
    public void Press(long id, Vector2 position) => reports.Enqueue(new Report(Change.Press, id, position));

    public void Move(long id, Vector2 position) => reports.Enqueue(new Report(Change.Move, id, position));

    public void Lift(long id) => reports.Enqueue(new Report(Change.Lift, id));

    /// <summary>Acts as a pinch: turning the wheel away from the player, a positive number, parts the fingers.</summary>
    public void TurnWheel(float notches) => wheelNotches += notches;

    internal void Advance()
    {
        foreach (var finger in fingers)
            finger.LastPosition = finger.Position;

        while (reports.TryDequeue(out var report))
            Play(report);

        foreach (var finger in fingers)
            Notify(FingerUpdate, finger);
        if (fingers.Count > 0)
            Notify(Gesture, fingers);
        if (wheelNotches != 0)
            PinchByWheel();
    }

    private static void Notify<T>(Action<T>? listeners, T news)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            try
            {
                listener(news);
            }
            catch (Exception fault) when (Log.Survives(fault, listener.Target ?? listener))
            {
            }
        }
    }

    private void Play(Report report)
    {
        var finger = Find(report.Id);
        switch (report.Change)
        {
            case Change.Press when finger == null:
                Begin(report.Id, report.Position);
                break;
            case Change.Move when finger != null:
                finger.Position = report.Position;
                break;
            case Change.Lift when finger != null:
                End(finger);
                break;
        }
    }

    private Finger? Find(long id)
    {
        foreach (var finger in fingers)
        {
            if (finger.Id == id)
                return finger;
        }

        return null;
    }

    private void Begin(long id, Vector2 position)
    {
        var finger = new Finger(id, position, startedOverInterface: false);
        fingers.Add(finger);
        Notify(FingerDown, finger);
    }

    private void End(Finger finger)
    {
        fingers.Remove(finger);
        Notify(FingerUpdate, finger);
        Notify(FingerUp, finger);
        if (Time.RealNow - finger.StartTime > QUICK_SECONDS)
            return;

        bool wentFar = Finger.Scale(finger.Position - finger.StartPosition).Length() >= SWIPE_DISTANCE;
        Notify(wentFar ? FingerSwipe : FingerTap, finger);
    }

    private void PinchByWheel()
    {
        var centre = Screen.Size / 2;
        var reach = new Vector2(centre.Y / 2, 0);
        float scale = MathF.Pow(PINCH_PER_NOTCH, wheelNotches);
        wheelNotches = 0;
        Notify(Gesture, [Parting(-reach), Parting(reach)]);

        Finger Parting(Vector2 offset) =>
            new(id: 0, centre + offset, startedOverInterface: false) { Position = centre + offset * scale };
    }

    private readonly record struct Report(Change Change, long Id = 0, Vector2 Position = default);
}
