namespace Downwash.Platform;

/// <summary>Something that follows a transform, and must hear when it moves.</summary>
internal interface IMoveWatcher
{
    void NoteMove();
}
