namespace Downwash.Game;

/// <summary>A hidden target on which a run of quick taps opens the developer console.</summary>
public sealed class UIConsoleLoader : Component, IPressHandler
{
    /// <summary>Seconds after which one tap is forgotten.</summary>
    private const float MEMORY = 1;

    public int triggerCount = 5;

    private int count;
    private float timer;

    public void OnPointerDown(PointerEvent pointer)
    {
        // Counting from the last tap, so that a quick run never loses one to a second that happens to end within it.
        timer = 0;
        if (++count < triggerCount)
            return;

        count = 0;
        GameManager.Console?.Active = true;
    }

    protected override void OnFrame()
    {
        if ((timer += Time.Delta) > MEMORY)
            (timer, count) = (0, Math.Max(count - 1, 0));
    }
}
