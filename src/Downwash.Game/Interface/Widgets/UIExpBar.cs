namespace Downwash.Game;

/// <summary>
/// The experience bar, which fills towards a new total and rolls over into each level gained on the way.
/// </summary>
public sealed class UIExpBar : Component
{
    public required Label textLevel, textNum;
    public required Slider sliderMain;
    public AudioData? audioCount, audioComplete;

    /// <summary>The share of what is left that it fills in a second.</summary>
    public float lerpSpeed;

    private int cur;
    private int curInc;

    public int Level { get; private set; }

    public void Init(int level, int exp)
    {
        (Level, cur, curInc) = (level, exp, exp);
        Show();
    }

    public void Inc(int inc)
    {
        curInc = cur + inc;
        audioCount?.Play();
    }

    protected override void OnFrame()
    {
        if (cur >= curInc)
            return;

        cur = Maths.CeilToInt(Maths.Lerp(cur, curInc, lerpSpeed * Time.Delta));

        // The total on show is a point or so short of what a level costs. The profile's rule decides, so that the bar
        // ends on the profile's level.
        int cost = PlayerData.ExpToLeave(Level);
        if (cur > cost)
            (Level, cur, curInc) = (Level + 1, 0, curInc - cost);

        Show();
        if (cur == curInc)
            audioComplete?.Play();
    }

    private void Show()
    {
        int total = PlayerData.TotalExpOfLevel(Level);
        textLevel.Text = $"LV. {Level}";
        textNum.Text = $"{Math.Min(cur, total)}/{total}";
        sliderMain.Value = (float)cur / total;
    }
}
