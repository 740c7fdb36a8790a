/*
 * Setting Tag writes to the labels listed at that moment; one added later keeps its text.
 */
namespace Downwash.Game;

/// <summary>Writes one text into several labels.</summary>
public sealed class UITagItem : Component
{
    public List<Label> texts = [];

    public string Tag
    {
        get;
        set
        {
            field = value;
            texts.ForEach(label => label.Text = value);
        }
    } = "";
}
