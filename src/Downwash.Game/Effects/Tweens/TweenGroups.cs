namespace Downwash.Game;

/// <summary>Drives all the tweens on an object as one, as a page does with each of its areas.</summary>
public static class TweenGroups
{
    extension(SceneElement area)
    {
        public void SnapOut() => area.ForEachTween(static tween => tween.ForceSetState(false));

        public void PlayIn() => area.ForEachTween(static tween => tween.ForceIn());

        public void SetTweens(bool state) =>
            area.ForEachTween(state ? static tween => tween.State = true : static tween => tween.State = false);

        private void ForEachTween(Action<Tweenable> act)
        {
            var components = area.SceneObject.Components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is Tweenable tween)
                    act(tween);
            }
        }
    }

    /// <summary>Plays a tween from one value to another, whatever it was doing.</summary>
    public static void Play<T>(this TimedTween<T> tween, T from, T to, float seconds, Ease? ease = null)
        where T : struct
    {
        (tween.valueOut, tween.valueIn, tween.timeIn, tween.easeIn) = (from, to, seconds, ease ?? tween.easeIn);
        tween.ForceIn();
    }
}
