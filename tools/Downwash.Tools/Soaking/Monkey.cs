using Downwash.Content;
using Downwash.Game;

namespace Downwash.Tools;

/// <summary>
/// Does all that a player and a desktop can do to the game, at random. In some of its moods it also fights properly,
/// or it would never see the end of a level.
/// </summary>
internal sealed class Monkey
{
    private const int STREAM = 12;
    private const int FIRST_FINGER = 10, FINGERS = 4;

    private static readonly Key[] keys = Enum.GetValues<Key>();
    private static readonly Vector2[] windows =
        [new(1600, 900), new(1280, 720), new(1024, 768), new(3440, 1440), new(600, 1000), new(64, 64), new(1, 1)];

    private static readonly Mood steady = new(PranksPerSecond: 0.3f, Fights: true);
    private static readonly Mood[] moods =
    [
        steady,
        new(PranksPerSecond: 2, Fights: true),
        new(PranksPerSecond: 3, Fights: false),
        new(PranksPerSecond: 20, Fights: false),
    ];

    private readonly RandomSource random;
    private readonly (float Weight, Action Play)[] pranks;
    private readonly PriorityQueue<Action, (double Moment, int Turn)> planned = new();
    private Hands hands = new();
    private Gunner? gunner;
    private Mood mood = steady;
    private bool meansToWin;
    private double moodEndsAt, loadEndsAt, staysUntil;
    private float usualFrame;
    private int turns, scene;

    public Monkey(int seed)
    {
        random = new RandomSource(seed, STREAM);
        pranks =
        [
            (30, () => Tap(OnControl(), times: 1)),
            (10, () => Tap(OnControl(), times: 2)),
            (1, () => Tap(OnControl(), times: 6)),
            (8, () => Tap(Anywhere(), times: 1)),
            (8, TapSeveral),
            (10, Shop),
            (8, () => Drag(Anywhere())),
            (4, () => Drag(OnControl())),
            (16, PressKey),
            (3, () => Touch.TurnWheel(random.Range(-4, 4))),
            (3, () => Touch.Move(TouchInput.MOUSE, OnControl())),
            (1, LoseFocus),
            (1, () => Screen.Size = Pick(windows)),
            (0.2f, Crash),
        ];
    }

    /// <summary>Reports the input of the next frame, and returns the seconds that it is to last.</summary>
    public float Act()
    {
        if (scene != Scenes.OpenCount)
            Arrive();
        if (Time.RealNow >= moodEndsAt)
        {
            mood = meansToWin && Helicopter != null && random.Value() < 0.9f ? steady : Pick(moods);
            moodEndsAt = Time.RealNow + random.Range(3, 25);
            usualFrame = 1f / Pick([10, 20, 30, 30, 60, 60, 144]);
        }

        if (!Scenes.IsLoading)
            loadEndsAt = Time.RealNow + random.Range(-1, 3);
        Scenes.IsHeld = Time.RealNow < loadEndsAt;

        float seconds = random.Value() switch
        {
            < 0.002f => 0,
            < 0.02f => 0.1f,
            _ => MathF.Min(usualFrame * random.Range(0.6f, 1.4f), 0.1f),
        };
        Fight();
        if (random.Value() < mood.PranksPerSecond * seconds)
            PlayPrank();
        while (planned.TryPeek(out _, out var due) && due.Moment <= Time.RealNow)
            planned.Dequeue()();
        return seconds;
    }

    private static Vehicle? Helicopter => UIGame.instance is { IsControlShowed: true }
        && GameManager.instance?.PlayerVehicle is { IsDestroyed: false } flown ? flown : null;

    /// <summary>The buttons that are always at hand, and would end every visit within seconds.</summary>
    private static bool IsWayOut(HitArea area) => UIGame.instance is { pageGame: { } hud }
        ? area.Get<UIButton>()?.eventName == Events.UI_BUTTON_EXIT && area.SceneObject.IsWithin(hud.SceneObject)
        : area.Get<UIButton>()?.altKey == Key.Enter && area.Get<UIShopControl>() == null;

    private static Vector2 MiddleOf(Component control) => CanvasPlacement.Of(control.SceneObject).ScreenBounds.Center;

    private static void Crash()
    {
        if (Helicopter is { IsImmune: false } helicopter && Time.Scale > 0)
            helicopter.HP = 0;
    }

    // A level that it means to win it never walks out of, so one that cannot be ended shows as stuck.
    private void Arrive()
    {
        scene = Scenes.OpenCount;
        meansToWin = GameManager.instance != null && random.Value() < 0.6f;
        staysUntil = meansToWin ? double.PositiveInfinity : Time.RealNow + random.Range(0, 90);
    }

    private void Fight()
    {
        if (mood.Fights && Helicopter is { } helicopter)
        {
            (gunner ??= new Gunner(hands, random.Index(int.MaxValue), random.Value() < 0.3f)).Fight(helicopter);
        }
        else
        {
            hands.Rest();
            gunner = null;
        }
    }

    private void PlayPrank()
    {
        if (Typing.IsActive && random.Value() < 0.3f)
        {
            string level = $"load-level {random.Integer(-1, LevelScenes.All.Count + 1)}\n";
            Typing.Type(Pick([level, "load-level 99999999999\n", "load-level-id ?\n", "é\b\b\n", "\e", "\e"]));
            return;
        }

        float lot = random.Range(0, pranks.Sum(prank => prank.Weight));
        pranks.FirstOrDefault(prank => (lot -= prank.Weight) <= 0, pranks[0]).Play();
    }

    private void Tap(Vector2 point, int times)
    {
        long finger = AnyFinger();
        float hold = Pick([0, 0.001f, 0.08f, 0.08f, 0.5f]);
        for (int i = 0; i < times; i++)
        {
            float start = i * (hold + 0.05f);
            After(start, () => Touch.Press(finger, point));
            After(start + hold, () => Touch.Lift(finger));
        }
    }

    private void TapSeveral()
    {
        for (int i = random.Integer(2, FINGERS + 1); i > 0; i--)
            Tap(OnControl(), times: 1);
    }

    /// <summary>Picks an item and presses to buy it, which chance alone would seldom string together.</summary>
    private void Shop()
    {
        TapAny<UIShopItem>();
        After(random.Range(0, 0.3f), () => TapAny<UIButtonPurchase>());
    }

    private void TapAny<T>() where T : Component
    {
        if (Runtime.Current.Hierarchy.FindAll<T>() is [_, ..] shown)
            Tap(MiddleOf(Pick(shown)), times: 2);
    }

    private void Drag(Vector2 from)
    {
        const int MOVES = 12;
        var (finger, to, seconds) = (AnyFinger(), from + random.InCircle() * Screen.Size, random.Range(0.05f, 1.5f));
        Touch.Press(finger, from);
        foreach (int move in Enumerable.Range(1, MOVES))
            After(seconds * move / (MOVES + 1), () => Touch.Move(finger, Vector2.Lerp(from, to, (float)move / MOVES)));
        After(seconds, () => Touch.Lift(finger));
    }

    private void PressKey()
    {
        var key = Pick(keys);
        if (key == Key.Enter && GameManager.instance == null && Time.RealNow < staysUntil)
            return;

        Touch.PressKey(key);
        After(Pick([0, 0.1f, 0.1f, 2]), () => Touch.LiftKey(key));
    }

    // While the focus is away no frame is played, so all that the game sees of it is this.
    private void LoseFocus()
    {
        Touch.CancelAll();
        (hands, gunner) = (new Hands(), null);
    }

    /// <summary>The middle of a control, and more often than not of one that nothing covers.</summary>
    private Vector2 OnControl()
    {
        var areas = Runtime.Current.Hierarchy.FindAll<HitArea>();
        if (Time.RealNow < staysUntil)
            areas.RemoveAll(IsWayOut);
        if (Videos.IsShowing && mood.Fights)
            areas.RemoveAll(area => area.Get<ClickHandler>() != null);
        if (random.Value() < 0.8f)
            areas.RemoveAll(area => Canvases.HitTest(MiddleOf(area)) != area.SceneObject);
        return areas.Count == 0 ? Anywhere() : MiddleOf(Pick(areas));
    }

    private Vector2 Anywhere() => new Vector2(random.Value(), random.Value()) * Screen.Size;

    private long AnyFinger() => random.Value() < 0.2f ? TouchInput.MOUSE : FIRST_FINGER + random.Index(FINGERS);

    private T Pick<T>(IReadOnlyList<T> choices) => choices[random.Index(choices.Count)];

    // The queue does not keep the order of equals, and a lift must follow its press.
    private void After(float seconds, Action act) => planned.Enqueue(act, (Time.RealNow + seconds, turns++));

    private sealed record Mood(float PranksPerSecond, bool Fights);
}
