/*
 * Applies short scripts of moves to five siblings, a to e, and compares the order that is left.
 * Each script is a list of "verb child" pairs, run one after another against a fresh world.
 * Children are looked up by letter, and a letter can come to stand for a new object once its first
 * one is destroyed.
 */
namespace Downwash.Tests;

public sealed class SiblingOrderTests
{
    /// <summary>
    /// For example, "last b, last a, last b" goes from abcde through acdeb and cdeba to cdeab.
    /// </summary>
    public static TheoryData<string, string> Moves => new()
    {
        { "last a", "bcdea" },
        { "last e", "abcde" },
        { "last b, last a, last b", "cdeab" },
        { "away c", "abde" },
        { "away a, away e, last b", "cdb" },
        { "away b, back b", "acdeb" },
        { "destroy c, last a", "bdea" },
        { "destroy a, destroy b, destroy c, destroy d, destroy e, back a", "a" },
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void Siblings_keep_their_order_through_moves_departures_and_returns(string moves, string expected)
    {
        using var world = new TestWorld();
        var (parent, elsewhere) = (new SceneObject("Parent"), new SceneObject("Elsewhere"));
        var children = "abcde".ToDictionary(name => name, name => parent.Child($"{name}"));

        foreach (var move in moves.Split(", "))
        {
            var (verb, child) = (move.Split(' ')[0], children[move.Split(' ')[1][0]]);
            switch (verb)
            {
                case "last":
                    child.MoveLast();
                    break;
                case "away":
                    child.SetParent(elsewhere);
                    break;
                case "back":
                    // A destroyed child cannot return, so a new one of the same name takes its
                    // place in the dictionary. For it, SetParent names the parent it already has,
                    // which must not list it twice.
                    children[child.Name[0]] = child.Exists ? child : parent.Child(child.Name);
                    children[child.Name[0]].SetParent(parent);
                    break;
                default:
                    child.Destroy();
                    // The child leaves its parent only at the end of a frame.
                    world.Step();
                    break;
            }

            // Checked after every move, since a later one could hide a double entry.
            Assert.Equal(parent.Children.Count, parent.Children.Distinct().Count());
        }

        Assert.Equal(expected, string.Concat(parent.Children.Select(child => child.Name)));
        Assert.All(parent.Children, child => Assert.Same(parent, child.Parent));
    }
}
