namespace Downwash.Platform;

/// <summary>
/// A line to type commands on, under the last few answers. It has the keyboard while its object is active, and
/// closing it deactivates the object.
/// </summary>
public sealed class DeveloperConsole : Component, ITextReceiver
{
    private const int ANSWERS_SHOWN = 6;
    private const int LONGEST_LINE = 80;

    public required Label line;
    public required Label answers;

    private readonly Queue<string> history = [];

    public void Close() => SceneObject.Active = false;

    public void OnTyped(char character)
    {
        switch (character)
        {
            case TextInput.ESCAPE:
                Close();
                break;
            case TextInput.ENTER:
                Submit();
                break;
            case TextInput.BACKSPACE:
                line.Text = line.Text is [.. var rest, _] ? rest : "";
                break;
            default:
                if (line.Text.Length < LONGEST_LINE)
                    line.Text += character;
                break;
        }
    }

    protected override void OnCreate() => Answer(Commands.Help);

    protected override void OnEnable() => Typing.Receiver = this;

    private void Submit()
    {
        string command = line.Text;
        line.Text = "";
        Answer(Commands.Run(command));
    }

    private void Answer(string answer)
    {
        history.Enqueue(answer);
        if (history.Count > ANSWERS_SHOWN)
            history.Dequeue();
        answers.Text = string.Join('\n', history);
    }
}
