/*
 * Relays the static Touch events to the bus while the component is enabled. Single-finger events
 * go through Announce, which drops a finger that started over the interface; gestures apply the
 * same test to each finger and go on with those left. AimedDrag reads back the finger last stored
 * under the update event, so it depends on that relay.
 */
namespace Downwash.Game;

/// <summary>Announces fingers and gestures on the bus, leaving out fingers that started over the interface.</summary>
public sealed class TouchManager : Component
{
    public const string RESOURCE = "SYS Touch Manager";

    private const float MIN_PINCH = 0.5f;
    private const float MAX_PINCH = 1.5f;

    /// <summary>
    /// Reused by each gesture to avoid a new list; its contents hold only until the next one clears
    /// it.
    /// </summary>
    private readonly List<Finger> filteredGestureFingers = [];

    public static TouchManager? instance => Instances.Find<TouchManager>();

    public static TouchManager Instance => Instances.FindOrCreate<TouchManager>(RESOURCE, keep: true);

    /// <summary>How far the finger last announced has moved, in hundreds of units, times the aim sensitivity.</summary>
    public static Vector2 AimedDrag =>
        (Bus.Data<Finger>(Events.INPUT_TOUCH_UPDATE)?.ScaledDelta ?? default) * 0.01f
            * DataManager.GlobalData.playerAimSensitivity;

    /// <summary>Does nothing: reaching the instance is what brings the manager up.</summary>
    public void Init() { }

    protected override void OnCreate() => Instances.Publish(this);

    protected override void OnEnable()
    {
        Touch.FingerDown += OnFingerDown;
        Touch.FingerUpdate += OnFingerUpdate;
        Touch.FingerUp += OnFingerUp;
        Touch.FingerTap += OnFingerTap;
        Touch.Gesture += OnGesture;
    }

    /// <summary>
    /// Mirrors OnEnable handler for handler: Touch's events are static, so one left subscribed
    /// would keep this component reachable and still be called.
    /// </summary>
    protected override void OnDisable()
    {
        Touch.FingerDown -= OnFingerDown;
        Touch.FingerUpdate -= OnFingerUpdate;
        Touch.FingerUp -= OnFingerUp;
        Touch.FingerTap -= OnFingerTap;
        Touch.Gesture -= OnGesture;
    }

    private static void Announce(string eventName, Finger finger)
    {
        if (!finger.StartedOverInterface)
            Bus.Emit(eventName, finger);
    }

    private void OnFingerDown(Finger finger) => Announce(Events.INPUT_TOUCH_DOWN, finger);

    private void OnFingerUpdate(Finger finger) => Announce(Events.INPUT_TOUCH_UPDATE, finger);

    private void OnFingerUp(Finger finger) => Announce(Events.INPUT_TOUCH_UP, finger);

    private void OnFingerTap(Finger finger) => Announce(Events.INPUT_TOUCH_TAP, finger);

    private void OnGesture(IReadOnlyList<Finger> fingers)
    {
        filteredGestureFingers.Clear();
        for (int i = 0; i < fingers.Count; i++)
        {
            if (!fingers[i].StartedOverInterface)
                filteredGestureFingers.Add(fingers[i]);
        }

        // Counts the fingers left after filtering: of two fingers, one begun on a button leaves 1,
        // and nothing is emitted.
        if (filteredGestureFingers.Count < 2)
            return;

        // Bounds what one event can report: a scale of 2 goes out as 1.5, and 0.2 as 0.5.
        float pinch = Math.Clamp(Gestures.PinchScale(filteredGestureFingers), MIN_PINCH, MAX_PINCH);
        Bus.Emit(Events.INPUT_GESTURE_MOVE, Gestures.ScaledMove(filteredGestureFingers));
        Bus.Emit(Events.INPUT_GESTURE_PINCH, pinch);
        Bus.Emit(Events.INPUT_GESTURE_TWIST, Gestures.TwistDegrees(filteredGestureFingers));
    }
}
