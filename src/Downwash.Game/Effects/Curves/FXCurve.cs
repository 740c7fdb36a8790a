namespace Downwash.Game;

/// <summary>Plays a curve over a fixed time, by itself, onto one property of its object.</summary>
public abstract class FXCurve : Component
{
    /// <summary>The value over a pass from 0 to 1.</summary>
    public required Curve curve;

    /// <summary>The seconds that a pass takes.</summary>
    public float duration = 1;

    public bool loop;

    private float timer;

    protected virtual float Delta => Time.Delta;

    protected virtual float Gain => 1;

    /// <summary>Writes a value of the curve to the property.</summary>
    protected abstract void UpdateValue(float curValue);

    /// <summary>Runs in every frame after the end of a pass that does not loop.</summary>
    protected virtual void OnHold() { }

    protected void Restart()
    {
        timer = 0;
        ShowStart();
    }

    protected void ShowStart() => UpdateValue(curve.Evaluate(0));

    protected sealed override void OnFrame()
    {
        if (timer < duration)
        {
            timer += Delta;
        }
        else if (loop)
        {
            timer = 0;
        }
        else
        {
            timer = duration;
            OnHold();
        }

        UpdateValue(curve.Evaluate(timer / duration) * Gain);
    }
}
