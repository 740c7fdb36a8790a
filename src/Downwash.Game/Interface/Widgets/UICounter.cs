namespace Downwash.Game;

/// <summary>
/// A sum of money that pops when it changes. Its label carries two scale tweens, for a rise and for a fall.
/// </summary>
public sealed class UICounter : Component
{
    public Image? icon;
    public required Label text;
    public AudioData? audioAdd;

    public TweenScale TweenScale_Up => field ??= text.GetAll<TweenScale>()[0];

    public TweenScale TweenScale_Down => field ??= text.GetAll<TweenScale>()[1];

    public int Count
    {
        get;
        set
        {
            if (value != field)
                (value > field ? TweenScale_Up : TweenScale_Down).ForceIn();
            if (value > field)
                audioAdd?.Play();

            field = value;
            text.Text = TextUtils.Comma(value);
        }
    }
}
