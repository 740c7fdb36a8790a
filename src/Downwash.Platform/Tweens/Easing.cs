namespace Downwash.Platform;

/// <summary>
/// The easing curves. Each family is one curve that eases in; its other two forms are mirrored from it.
/// </summary>
public static class Easing
{
    private const int FORMS = 3;
    private const float OVERSHOOT = 1.70158f;

    /// <summary>The share of the change made at a share of the time: exactly 0 at 0 and 1 at 1.</summary>
    public static float At(this Ease ease, float time) => time switch
    {
        <= 0 => 0,
        >= 1 => 1,
        _ => ease switch
        {
            Ease.Unset => Ease.OutQuad.At(time),
            >= Ease.InSine and <= Ease.InOutBounce => Shaped(ease, time),
            Ease.Flash => ThereBackAndThere(time),
            Ease.InFlash => Ease.InQuad.At(ThereBackAndThere(time)),
            Ease.OutFlash => Ease.OutQuad.At(ThereBackAndThere(time)),
            Ease.InOutFlash => Ease.InOutQuad.At(ThereBackAndThere(time)),
            _ => time,
        },
    };

    private static float Shaped(Ease ease, float t)
    {
        int form = (ease - Ease.InSine) % FORMS;
        var family = ease - form;
        return form switch
        {
            0 => EaseIn(family, t),
            1 => 1 - EaseIn(family, 1 - t),
            _ => t < 0.5f ? EaseIn(family, 2 * t) / 2 : 1 - EaseIn(family, 2 - 2 * t) / 2,
        };
    }

    private static float EaseIn(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * t - 10),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InElastic => MathF.Pow(2, 10 * t - 10) * MathF.Cos((1 - t) * MathF.Tau / 0.3f),
        Ease.InBack => t * t * ((OVERSHOOT + 1) * t - OVERSHOOT),
        _ => BallHeight((1 - t) * 2.75f),
    };

    // A ball dropped from height 1 lands at time 1, and each bounce is a quarter as high and half as long as the last.
    private static float BallHeight(float time) => time switch
    {
        < 1 => 1 - time * time,
        < 2 => (time - 1) * (2 - time),
        < 2.5f => (time - 2) * (2.5f - time),
        _ => (time - 2.5f) * (2.75f - time),
    };

    private static float ThereBackAndThere(float t) => 1 - MathF.Abs(3 * t % 2 - 1);
}
