namespace Downwash.Platform;

/// <summary>A component that takes typed text, once it has made itself the <see cref="TextInput.Receiver"/>.</summary>
public interface ITextReceiver
{
    /// <param name="character">A printable character, or one of the constants of <see cref="TextInput"/>.</param>
    void OnTyped(char character);
}

/// <summary>Hands typed text to one component at the start of each frame. Meanwhile, keys press no control.</summary>
public sealed class TextInput
{
    public const char BACKSPACE = '\b';
    public const char ENTER = '\n';
    public const char ESCAPE = '\e';

    private readonly Queue<char> typed = [];

    /// <summary>It gets the text for as long as it is running.</summary>
    public ITextReceiver? Receiver { get; set; }

    public bool IsActive => Receiver is Component { IsRunning: true };

    public void Type(ReadOnlySpan<char> text)
    {
        foreach (char character in text)
            typed.Enqueue(character);
    }

    internal void Advance()
    {
        while (typed.TryDequeue(out char character))
        {
            if (Receiver is not { } receiver || !IsActive)
                continue;

            try
            {
                receiver.OnTyped(character);
            }
            catch (Exception fault) when (Log.Survives(fault, receiver))
            {
            }
        }
    }
}
