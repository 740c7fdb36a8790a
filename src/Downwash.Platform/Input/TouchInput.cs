namespace Downwash.Platform;

/// <summary>
/// The screen's fingers, and the keys that stand in for them. The host, or a test, reports what happens as it happens;
/// the next frame begins by playing it all in order, so a press and a release between two frames are still a tap.
/// </summary>
public sealed class TouchInput
{
    /// <summary>The id of the mouse's finger, which also moves while it is not pressed.</summary>
    public const long MOUSE = long.MinValue;

    // A touch that is over within this many seconds is a tap, or a swipe when it went this far in scaled units.
    private const float QUICK_SECONDS = 0.25f;
    private const float TAP_REACH = 50;

    private const float PINCH_PER_NOTCH = 1.15f;

    private readonly Queue<Report> reports = [];
    private readonly List<Finger> fingers = [];
    private readonly PressRouter presses = new();
    private readonly Hover mouse = new();
    private float wheelNotches;

    public event Action<Finger>? FingerDown;

    /// <summary>Once a frame for each touching finger, the frames of its press and release included.</summary>
    public event Action<Finger>? FingerUpdate;

    public event Action<Finger>? FingerUp;

    public event Action<Finger>? FingerTap;

    /// <summary>
    /// Once a frame with all touching fingers, if any; and with a pair of its own when the wheel turns.
    /// </summary>
    public event Action<IReadOnlyList<Finger>>? Gesture;

    private enum Change
    {
        Press,
        Move,
        Lift,
        Cancel,
        CancelAll,
        PressKey,
        LiftKey,
        EndHover,
    }

    /// <param name="id">Any number that no other touching finger has.</param>
    /// <param name="position">Pixels from the lower left corner.</param>
    public void Press(long id, Vector2 position) => reports.Enqueue(new(Change.Press, new Presser(id), position));

    public void Move(long id, Vector2 position) => reports.Enqueue(new(Change.Move, new Presser(id), position));

    public void Lift(long id) => reports.Enqueue(new(Change.Lift, new Presser(id)));

    /// <summary>Lifts a finger without a tap or a click.</summary>
    public void Cancel(long id) => reports.Enqueue(new(Change.Cancel, new Presser(id)));

    /// <summary>Lifts every finger and key without a tap or a click.</summary>
    public void CancelAll() => reports.Enqueue(new(Change.CancelAll));

    /// <summary>Holds the control that carries the key. Unlike a finger, a key is announced to nobody else.</summary>
    public void PressKey(Key key) => reports.Enqueue(new(Change.PressKey, new Presser(Key: key)));

    public void LiftKey(Key key) => reports.Enqueue(new(Change.LiftKey, new Presser(Key: key)));

    /// <summary>The mouse has left the screen.</summary>
    public void EndHover() => reports.Enqueue(new(Change.EndHover));

    /// <summary>
    /// Acts as a pinch: turning the wheel away from the player, a positive number, parts the fingers.
    /// </summary>
    public void TurnWheel(float notches) => wheelNotches += notches;

    internal void Advance()
    {
        foreach (var finger in fingers)
            finger.LastPosition = finger.Position;

        presses.CancelVanished();
        while (reports.TryPeek(out var report) && !MustWait(report))
            Play(reports.Dequeue());

        mouse.Refresh();
        foreach (var finger in fingers)
        {
            finger.Hover.DropGone();
            Notify(FingerUpdate, finger);
        }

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

    // A control stays down for one frame at least, or the quickest tap on the fire button would fire nothing.
    private bool MustWait(Report report) =>
        report.Change is Change.Lift or Change.LiftKey && presses.HasJustPressed(report.Presser);

    private void Play(Report report)
    {
        var (change, presser, position) = report;
        var finger = Find(presser.FingerId);
        switch (change)
        {
            case Change.Press when finger == null:
                Begin(presser.FingerId, position);
                break;
            case Change.Move:
                finger?.Position = position;
                (presser.FingerId == MOUSE ? mouse : finger?.Hover)?.MoveTo(position);
                break;
            case Change.Lift when finger != null:
                presses.Release(presser, finger.Position);
                End(finger);
                AnnounceIfQuick(finger);
                break;
            case Change.Cancel when finger != null:
                presses.Cancel(presser);
                End(finger);
                break;
            case Change.CancelAll:
                presses.CancelAll();
                while (fingers is [var first, ..])
                    End(first);
                mouse.End();
                break;
            case Change.PressKey when presser.Key != Key.None && !Typing.IsActive:
                if (Controls.Carrying(presser.Key) is { } control)
                    presses.Press(presser, control, Controls.MiddleOf(control));
                break;
            case Change.LiftKey when presser.Key != Key.None:
                presses.Release(presser, position: null);
                break;
            case Change.EndHover:
                mouse.End();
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
        var hit = Canvases.HitTest(position);
        var finger = new Finger(id, position, startedOverInterface: hit != null);
        fingers.Add(finger);
        (id == MOUSE ? mouse : finger.Hover).MoveTo(position);
        presses.Press(new Presser(id), Controls.Answering<IPressHandler>(hit), position);
        Notify(FingerDown, finger);
    }

    private void End(Finger finger)
    {
        fingers.Remove(finger);
        finger.Hover.End();
        Notify(FingerUpdate, finger);
        Notify(FingerUp, finger);
    }

    private void AnnounceIfQuick(Finger finger)
    {
        if (Time.RealNow - finger.StartTime > QUICK_SECONDS)
            return;

        if (Finger.Scale(finger.Position - finger.StartPosition).Length() < TAP_REACH)
            Notify(FingerTap, finger);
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

    private readonly record struct Report(Change Change, Presser Presser = default, Vector2 Position = default);
}
