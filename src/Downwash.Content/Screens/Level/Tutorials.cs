/*
 * Describes each lesson as a list of steps and turns it into a template for a pop-up. Of builds
 * one panel for every step and hands their fades to a UITutorial in the same order, each with the
 * event and the seconds that end it. Panel draws a single step, showing either a key or the mouse.
 * The texts name keys and actions, so they must be kept in line with the controls.
 */
namespace Downwash.Content;

/// <summary>The pop-ups that teach the controls, each until the player has tried what it says.</summary>
public static class Tutorials
{
    /// <summary>
    /// Steps that give no seconds of their own wait this long.
    /// </summary>
    private const float PATIENCE = 12;

    /// <summary>
    /// The first step has no key, so it shows the mouse, and ends on its event or after 12 seconds.
    /// The second names no event, so only its 7 seconds end it.
    /// </summary>
    public static Template LookAndFire { get; } = Of(
        new("Look around", "Hold the left mouse button and drag.", Key.None, Events.INPUT_TOUCH_UP),
        new("Fire", "Put the crosshair on a target. The gun fires by itself, or hold the key.", Key.Space, Seconds: 7));

    /// <summary>
    /// With a single step the type must be named, since a bare new(...) would be taken for the
    /// whole array that Of expects.
    /// </summary>
    public static Template Heat { get; } = Of(
        new Step(
            "Mind the heat", "Fire in bursts. After the gun overheats, aim away and back.", Key.Space, Seconds: 7));

    public static Template Zoom { get; } = Of(
        new("Zoom", "Hold the key, or the right mouse button.", Key.Shift, Events.UI_BUTTON_ZOOM),
        new("Closer still", "While zoomed, press the key or turn the wheel.", Key.Z, Seconds: 6));

    public static Template Rockets { get; } = Of(
        new("Rockets", "Switch to rockets for trucks and armour.", Key.Digit2, Events.UI_BUTTON_WEAPON_SWITCHER),
        new("Lead the target", "Aim a little ahead of what moves, and hold the key.", Key.Space, Seconds: 6));

    public static Template Repair { get; } = Of(
        new Step(
            "Repair", "Patch the hull in flight. It takes a while to be ready again.", Key.R, Events.UI_BUTTON_REPAIR,
            Seconds: 8));

    public static Template Missiles { get; } = Of(
        new(
            "Missiles", "Tanks call for missiles, if your helicopter carries them.", Key.Digit3,
            Events.UI_BUTTON_WEAPON_SWITCHER, Seconds: 8),
        new("Lock on", "Keep the target in the square until it turns amber, then fire.", Key.Space, Seconds: 7));

    public static Template Flares { get; } = Of(
        new Step("Flares", "When the alarm sounds, one flare draws off every missile.", Key.F, Events.UI_BUTTON_FLARE));

    /// <summary>
    /// The steps are turned into panels when the template is built, not when this is called. The
    /// panels all lie in the same place, so their fades decide which one is seen.
    /// </summary>
    private static Template Of(params Step[] steps) => new("Tutorial", root =>
    {
        root.Add(new CanvasRect()).Stretched();
        root.Add(new UITutorial
        {
            itemInfos = [.. steps.Select(step => new UITutorial.ItemInfo
            {
                tweenAlpha = Panel(root, step),
                continueTime = step.Seconds,
                continueEvent = step.Event,
            })],
        });

        // A pop-up is made on top of everything, and must not lie over a page that opens while it shows.
        var group = root.Add(new CanvasGroup());
        // This alpha applies on top of each panel's own fade, so hiding the controls hides the
        // pop-up without disturbing its steps. With no UIGame the pattern fails as well, and the
        // alpha is 0.
        root.EachFrame(() => group.Alpha = UIGame.instance is { IsControlShowed: true } ? 1 : 0);
    });

    private static TweenAlpha Panel(SceneObject root, Step step)
    {
        var panel = root.Row(step.Title, spacing: 22, padding: new Edges(24, 14)).At(Anchor.Bottom, 0, 108)
            .OnGlass(Theme.Night.WithAlpha(0.85f)).Accented();
        // The button's picture is a child of the mouse's and just as large, so it falls on the
        // right spot, and only the button throbs.
        if (step.Key == Key.None)
        {
            panel.Image("Mouse", HudSymbols.Mouse, Theme.Text).Image("Button", HudSymbols.MouseButton, Theme.Amber)
                .Throbs();
        }
        else
        {
            panel.KeyCap(step.Key, Theme.Amber).Transform.LocalScale = new Vector3(1.6f);
        }

        var words = panel.Column("Words", spacing: 2).Aligned(Anchor.Left);
        words.Label(step.Title, Theme.Heading, Theme.Amber);
        words.Label(step.Text, Theme.Prose with { Size = 18 });

        var fade = panel.Fades();
        // Each panel waits for as long as a panel takes to fade out, so the next step appears only
        // when the last has gone. The first step waits just as long.
        fade.delayIn = fade.timeOut;
        return fade;
    }

    /// <summary>One pop-up, which gives way to the next on its event or after its seconds.</summary>
    /// <param name="Key">None shows the mouse.</param>
    private sealed record Step(string Title, string Text, Key Key, string Event = "", float Seconds = PATIENCE);
}
