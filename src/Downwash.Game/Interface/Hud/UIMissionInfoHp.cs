/*
 * Compares the targets' present hit points with a maximum summed once on the first frame,
 * redrawing about every tenth of a second.
 */
namespace Downwash.Game;

/// <summary>The summed hit points of some units, as a number and a bar.</summary>
public sealed class UIMissionInfoHp : Component
{
    private const float REFRESH_TIME = 0.1f;

    public Label? textTitle;
    public required Label textHp;
    public required UIHealthBar healthBar;
    public List<Unit> targets = [];

    private int total;
    private float timer;

    protected override void OnFirstFrame()
    {
        // Units added to the list later would raise the current sum but not this one.
        total = targets.Sum(static unit => unit.maxHP);
        Show();
    }

    protected override void OnFrame()
    {
        if ((timer += Time.Delta) > REFRESH_TIME)
            Show();
    }

    private void Show()
    {
        // 150 left of 200 gives 0.75, and a total of 0 gives an empty bar instead of a division by
        // zero.
        int current = targets.Sum(static unit => unit.HP);
        (timer, healthBar.Value) = (0, total > 0 ? (float)current / total : 0);
        textHp.SetNumber(current);
    }
}
