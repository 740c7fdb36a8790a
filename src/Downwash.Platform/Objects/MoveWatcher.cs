namespace Downwash.Platform;

/// <summary>
/// Something that follows a transform, and must hear when it moves. A base class rather than an interface, since a
/// move tells watchers of more than one kind, and a virtual call finds each of them at once.
/// </summary>
internal abstract class MoveWatcher
{
    public abstract void NoteMove();
}
