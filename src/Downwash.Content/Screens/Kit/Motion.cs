namespace Downwash.Content;

/// <summary>Gives an interface object its ways of coming and going. Each adds one tween, and returns that.</summary>
public static class Motion
{
    private static readonly Curve pulse = Curve.Smooth((0, 1), (0.5f, 0.25f), (1, 1));

    extension(SceneElement element)
    {
        /// <summary>Fades the object and all in it as one. It starts unseen.</summary>
        public TweenAlpha Fades(float timeIn = 0.25f, float timeOut = 0.2f)
        {
            (element.Get<CanvasGroup>() ?? element.With(new CanvasGroup())).Alpha = 0;
            return element.With(new TweenAlpha { timeIn = timeIn, timeOut = timeOut });
        }

        /// <summary>Fades in, stays for a time and fades out again by itself.</summary>
        public TweenAlpha Flashes(float stay, float timeOut = 0.25f)
        {
            var fade = element.Fades(timeIn: 0.03f, timeOut);
            (fade.triggerOutWhenInComplete, fade.delayOut) = (true, stay);
            return fade;
        }

        /// <summary>Comes to its place from an offset. A member of a row or column cannot, as that places it.</summary>
        public TweenPosition Slides(float x, float y, float time = 0.35f) =>
            element.With(new TweenPosition { valueOut = new(x, y, 0), relative = true, timeIn = time, timeOut = time });

        /// <summary>Comes to its size from a multiple of it.</summary>
        public TweenScale Grows(float from, float time = 0.25f, Ease ease = Ease.OutCubic) =>
            element.With(new TweenScale
            {
                valueOut = new(from),
                valueIn = Vector3.One,
                timeIn = time,
                timeOut = time,
                easeIn = ease,
            });

        /// <summary>Throbs for as long as it is shown. Not for anything that is to be pressed.</summary>
        public FXCurveAlpha Throbs(float period = 0.9f) =>
            element.With(new FXCurveAlpha { curve = pulse, duration = period, loop = true, ignoreTimeScale = true });

        /// <summary>
        /// Makes the object a page that is switched on and fades in, and fades out and is switched off.
        /// </summary>
        public UIPage AsPage(float fadeTime = 0.25f)
        {
            element.Fades(fadeTime, fadeTime);
            return element.With(new UIPage
            {
                activeWhenIn = true,
                disactiveWhenOut = true,
                delayDisactive = fadeTime,
                onIn = { () => element.SetTweens(true) },
                onOut = { () => element.SetTweens(false) },
            });
        }
    }
}
