namespace Downwash.Tests;

/// <summary>A player's hands for tests: each gesture goes through the real input queue and plays to its end.</summary>
public static class Gesturing
{
    private const long FINGER = 1;

    extension(TestWorld world)
    {
        /// <summary>Taps the middle of an interface object, and so whatever lies on top there.</summary>
        public void Tap(SceneElement control) => world.Tap(CanvasPlacement.Of(control.SceneObject).ScreenBounds.Center);

        public void Tap(Vector2 screenPoint) => world.Drag(screenPoint, screenPoint);

        public void Tap(Key key)
        {
            Touch.PressKey(key);
            Touch.LiftKey(key);
            world.Step(2);
        }

        public void Drag(Vector2 from, Vector2 to)
        {
            Touch.Press(FINGER, from);
            world.Step();
            Touch.Move(FINGER, to);
            Touch.Lift(FINGER);
            world.Step();
        }
    }
}
