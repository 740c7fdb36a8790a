using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Downwash.Game;

/// <summary>
/// One script of a level: actions and waits, played once from first to last. Scripts run side by side and meet only
/// through the world. The kinds of item are nested here, a file to a topic.
/// </summary>
public sealed partial class Sequence : Component
{
    public static readonly Color COLOR_PLAYER = new(0.2f, 0.3f, 0.4f);
    public static readonly Color COLOR_MISSION = new(0.2f, 0.4f, 0.4f);

    public List<Item> items = [];

    /// <summary>The item that the latest run is playing.</summary>
    public int CurrentIndex { get; private set; }

    /// <summary>Starts a run, beside any that is under way.</summary>
    public void Play() => StartRoutine(IEPlaySequence());

    public IEnumerator<Wait> IEPlaySequence()
    {
        for (int i = 0; i < items.Count; i++)
        {
            CurrentIndex = i;
            yield return Wait.For(items[i].Run());
        }
    }

    public Color GetElementColor(int index) => items[index].Color;

    /// <summary>A step of a script. It keeps no state, so that several runs can play it at once.</summary>
    /// <param name="label">How tools list the kind.</param>
    /// <param name="tint">The colour that they list it in; grey unless given.</param>
    public class Item(string label = "", Color? tint = null)
    {
        public virtual string Name => label;

        public Color Color => tint ?? new Color(0.23f, 0.23f, 0.23f);

        /// <summary>Unless a kind says otherwise, an item acts at once and takes one frame.</summary>
        public virtual IEnumerator<Wait> Run()
        {
            Act();
            yield return Wait.Frame;
        }

        protected virtual void Act() { }

        /// <summary>
        /// Whether the author has set a reference that the item needs. If not, that is logged as an error.
        /// </summary>
        protected bool Has(
            [NotNullWhen(true)] object? reference, [CallerArgumentExpression(nameof(reference))] string what = "")
        {
            if (reference == null)
                Log.Error($"The script item {Name} lacks its {what}.");
            return reference != null;
        }

        /// <summary>Tests the condition now and then once a second, until it holds.</summary>
        protected static Wait Until(Func<bool> condition)
        {
            return Wait.For(Poll());

            IEnumerator<Wait> Poll()
            {
                while (!condition())
                    yield return WFS._1;
            }
        }
    }

    /// <summary>A note for the level's author.</summary>
    public sealed class Comment() : Item(tint: new Color(0.23f, 0.4f, 0.23f))
    {
        public string? comment;

        public override string Name => string.IsNullOrEmpty(comment) ? "COMMENT" : comment;
    }
}
