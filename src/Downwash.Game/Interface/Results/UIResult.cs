namespace Downwash.Game;

/// <summary>
/// What the pages of a won and of a lost level share: they fade in, show a title, and end with two links.
/// </summary>
public abstract class UIResult : Component
{
    public required CanvasRect areaTitle;
    public required Label textTitle, textBack, textHangar;

    /// <summary>Hides everything and starts the reveal, in place of any that is under way.</summary>
    protected void Open(string title, IEnumerator<Wait> reveal, params SceneElement[] areas)
    {
        AudioManager.Instance.SnapshotName = Snapshots.COMPLETE;
        foreach (var area in areas.Concat([this, areaTitle]))
            area.SnapOut();

        textTitle.Text = textBack.Text = textHangar.Text = "";
        this.SetShown(true);
        StopRoutines();
        StartRoutine(IEIn(title, reveal));
    }

    protected IEnumerator<Wait> IEShowLinks(TweenAlpha links, string hangar)
    {
        links.ForceIn();
        textBack.Text = "< BACK";
        yield return WFS._05;
        textHangar.Text = hangar;
    }

    private IEnumerator<Wait> IEIn(string title, IEnumerator<Wait> reveal)
    {
        this.PlayIn();
        yield return WFS._05;
        areaTitle.PlayIn();
        yield return WFS._02;
        textTitle.Text = title;
        yield return WFS._05;
        yield return Wait.For(reveal);
    }
}
