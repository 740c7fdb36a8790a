namespace Downwash.Game;

/// <summary>The root of a level's interface.</summary>
public sealed class UIGame : UIScreen
{
    public static UIGame? instance => Instances.Find<UIGame>();

    protected override void OnCreate() => Instances.Publish(this);
}
