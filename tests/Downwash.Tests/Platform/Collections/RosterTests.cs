/*
 * Checks that a roster keeps joining order and tolerates changes while it is being walked. Both
 * tests run for a roster that keeps its own record of slots and for one that stores them in a
 * field of the member, reached by reference. Members are compared by the names a walk yields.
 */
namespace Downwash.Tests;

public sealed class RosterTests
{
    public static TheoryData<bool> Kinds => [false, true];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Members_stay_in_joining_order_through_leaves_rejoins_and_closed_gaps(bool keepsOwnSlots)
    {
        var members = Enumerable.Range(0, 8).Select(index => new Member($"{index}")).ToArray();
        var roster = keepsOwnSlots ? new Roster<Member>(ref int (member) => ref member.Slot) : new Roster<Member>();
        foreach (var member in members)
            roster.Add(member);
        // Adding a present member again, like removing an absent one below, must change nothing.
        // The removals leave 3 and 7; then 1 joins, 7 leaves and 0 joins, which gives 3, 1, 0.
        roster.Add(members[0]);

        // Six of eight leave, so the next join closes the gaps and every slot moves.
        foreach (int index in new[] { 0, 1, 2, 4, 5, 6 })
            roster.Remove(members[index]);
        roster.Remove(members[0]);
        roster.Add(members[1]);
        roster.Remove(members[7]);
        roster.Add(members[0]);
        Assert.Equal(["3", "1", "0"], Names(roster));
        Assert.Equal(3, roster.Count);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_walk_skips_who_leaves_during_it_and_misses_who_joins(bool keepsOwnSlots)
    {
        // While the walk is at a, b leaves and c joins. The walk must end there, yet a new walk
        // finds a and c.
        var (a, b, c) = (new Member("a"), new Member("b"), new Member("c"));
        var roster = keepsOwnSlots ? new Roster<Member>(ref int (member) => ref member.Slot) : new Roster<Member>();
        roster.Add(a);
        roster.Add(b);
        List<string> seen = [];
        foreach (var member in roster)
        {
            seen.Add(member.Name);
            roster.Remove(b);
            roster.Add(c);
        }

        Assert.Equal(["a"], seen);
        Assert.Equal(["a", "c"], Names(roster));
    }

    private static List<string> Names(Roster<Member> roster)
    {
        List<string> names = [];
        foreach (var member in roster)
            names.Add(member.Name);
        return names;
    }

    private sealed class Member(string name)
    {
        /// <summary>
        /// A field and not a property, because the roster takes a reference to it.
        /// </summary>
        public int Slot;

        public string Name => name;
    }
}
