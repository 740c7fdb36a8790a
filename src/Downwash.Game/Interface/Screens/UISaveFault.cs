namespace Downwash.Game;

/// <summary>
/// Tells the player that progress cannot be saved, and why, on whichever screen is up when that is found. A run tells
/// it once, and the notice leaves by itself without taking a click, so that play goes on.
/// </summary>
public sealed class UISaveFault : Component
{
    public required TweenAlpha notice;
    public required Label textFolder, textReason;

    protected override void OnFrame()
    {
        // Under a loading page the notice would go unseen with its scene, and the next screen tells it instead.
        if (Scenes.IsLoading || Saves.TakeUntoldFault() is not { } fault)
            return;

        textFolder.Text = fault.Folder;
        textReason.Text = char.ToUpperInvariant(fault.Reason[0]) + fault.Reason[1..];
        notice.ForceIn();
    }
}
