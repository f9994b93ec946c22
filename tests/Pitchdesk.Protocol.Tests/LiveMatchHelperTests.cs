/*
 * Checks the live match helpers: counting substitutions, turning a strength gap into a chance, and
 * filtering or grouping events and inputs. It also fixes which members of a step stay with the
 * client when the step is cloned or sent. The tests build small messages in memory and call the
 * helpers directly, with no match running. Several expectations depend on order, so the sequences
 * are compared element by element.
 */
using Generated.Tallis.Modules.Livematch;
using Google.Protobuf;
using Orvex.sdk.Custom.Extensions;

namespace Pitchdesk.Protocol.Tests;

public class LiveMatchHelperTests
{
    /// <summary>
    /// In each row the count equals the number of removed ids that are not added back. In the last
    /// row b merely moves and a leaves, which gives 1 although x and y are both new; with nothing
    /// removed the count is 0.
    /// </summary>
    [Theory]
    [InlineData("ab", "ba", 0)]
    [InlineData("a", "x", 1)]
    [InlineData("abcd", "xydc", 2)]
    [InlineData("", "x", 0)]
    [InlineData("ab", "bxy", 1)]
    public void Only_players_from_outside_the_lineup_are_substitutions(string removed, string added, int count)
    {
        static IEnumerable<LineupChanges.Types.Slot> Slots(string ids) =>
            ids.Select(id => new LineupChanges.Types.Slot { FpId = id.ToString() });

        Assert.Equal(count, new LineupChanges { Removed = { Slots(removed) }, Added = { Slots(added) } }.GetSubstitutionCount());
    }

    /// <summary>
    /// The slope starts from an even 0.5: 0.5 + 10 × 0.02 = 0.7, and a gap of 100 is held at the
    /// range's 0.9. A cut-off of 0 switches the gap rule off. With a cut-off of 10, a gap of
    /// exactly 10 still follows the slope, while 11 gives a flat 1 or 0, outside the range of 0.1
    /// to 0.9.
    /// </summary>
    [Theory]
    [InlineData(60, 50, 0, 0.7f)]
    [InlineData(150, 50, 0, 0.9f)]
    [InlineData(60, 50, 10, 0.7f)]
    [InlineData(61, 50, 10, 1)]
    [InlineData(50, 61, 10, 0)]
    public void A_chance_follows_the_slope_unless_the_gap_decides(float attacker, float defender, float cutOff, float chance)
    {
        var config = new StepSuccessConfig
        {
            ChancePerStrengthPoint = 0.02f,
            ChanceRange = new() { Min = 0.1f, Max = 0.9f },
            MaxStrengthDifference = cutOff,
        };

        Assert.Equal(chance, new ConstantsServerModel().GetAttackerChances(config, attacker, defender), 0.0001f);
    }

    [Fact]
    public void What_the_client_adds_to_a_step_is_neither_copied_nor_compared_nor_sent()
    {
        var step = new Step { SubSteps = [new()], SkipInput = true, Events = { new Event { Goal = new() { ShotIdx = 3 } } } };

        // Both ways of copying are tried, cloning and a round trip through bytes. Equality must
        // ignore the client's members, or the first assertion would fail on the values that the
        // copies lack.
        foreach (var copy in new[] { step.Clone(), Step.Parser.ParseFrom(step.ToByteArray()) })
        {
            Assert.Equal(step, copy);
            Assert.Null(copy.SubSteps);
            Assert.False(copy.SkipInput);
            Assert.Equal(0, copy.Events[0].Goal.ShotIdx);
        }
    }

    [Fact]
    public void Splitting_lists_home_and_guest_first_and_leaves_an_empty_side_null()
    {
        Event neutral = new(), home = new() { Side = Side.Home };

        var split = new[] { neutral, home }.SplitBySide();

        // The key order is fixed and does not follow the input, where the neutral event comes
        // first. Guest keeps its key with a null value, so a caller has to check for null before
        // going through a side.
        Assert.Equal([Side.Home, Side.Guest, Side.UnknownSide], split.Keys);
        Assert.Same(home, Assert.Single(split[Side.Home]!));
        Assert.Null(split[Side.Guest]);
    }

    [Fact]
    public void Queries_pick_events_by_kind_source_and_side()
    {
        Event card = new() { Side = Side.Home, Source = MatchEventSource.MatchCard, StrengthChange = new() { Delta = 4 } };
        Event goal = new() { Side = Side.Guest, Goal = new() { Points = 2 } };
        Event drain = new() { Side = Side.Home, Source = MatchEventSource.FreshnessDrain, StrengthChange = new() { Delta = -1 } };
        Event[] events = [card, goal, drain];

        // Passing false turns the filter round: strength changes from any source but the match
        // card remain, which leaves drain. The goal drops out because it is no strength change.
        Assert.Equal([drain], events.FilterStrengthChangeEvents(MatchEventSource.MatchCard, false));
        Assert.Equal([goal], events.FilterEvents(Event.DataOneofCase.StrengthChange, false));
        Assert.Equal([goal], events.GroupCriticalEvents()[Side.Guest]);
        Assert.Empty(events.FilterCriticalEventsBySide(Side.Home));
        Assert.Equal([card.Source, drain.Source], events.Group(Event.DataOneofCase.StrengthChange).Keys);
        // The order of the events decides, not the order of the kinds asked for: card comes before
        // goal in the array although Goal is listed first.
        Assert.Same(card, events.FilterEvent([Event.DataOneofCase.Goal, Event.DataOneofCase.StrengthChange]));
        Assert.Equal([4f, 2f, -1f], events.Select(ev => ev.GetValue()));
    }

    [Fact]
    public void An_input_counts_only_for_a_real_side_and_kind()
    {
        // The second input has a kind but no side, and the third a side but no kind. Asking for
        // exactly those unknown values must still give false, so a default value never counts as a
        // match.
        Input[] inputs = [new() { Side = Side.Guest, Ready = new() }, new() { Ready = new() }, new() { Side = Side.Home }];

        Assert.True(inputs.HasInput(Side.Guest, InputType.Ready));
        Assert.False(inputs.HasInput(Side.Home, InputType.Ready));
        Assert.False(inputs.HasInput(Side.UnknownSide, InputType.Ready));
        Assert.False(inputs.HasInput(Side.Home, InputType.UnknownInputType));
    }
}
