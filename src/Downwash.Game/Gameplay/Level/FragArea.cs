namespace Downwash.Game;

/// <summary>Holds the small pieces of broken buildings, and thins them out while there are too many.</summary>
public sealed class FragArea : Component
{
    private const float TICK = 0.5f;

    private float tickTimer;

    public int FragCount => SceneObject.Children.Count;

    /// <summary>Above the cap, destroys about a tenth of the pieces at random.</summary>
    public void Clear()
    {
        if (FragCount <= DataManager.GlobalData.maxFragCount)
            return;

        for (int i = FragCount / 10; i > 0; i--)
            SceneObject.Children.Random()?.Destroy();
    }

    protected override void OnFrame()
    {
        tickTimer += Time.Delta;
        if (tickTimer <= TICK)
            return;

        tickTimer = 0;
        Clear();
    }
}
