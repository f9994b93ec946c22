/*
 * Shows three average strengths for each club and lights the higher of each pair. At every match
 * step the mediator fills its two arrays from the moment's lineups and passes them to the view,
 * which renders each row against the other. Lines fixes the order of the values, and the labels
 * have to follow it.
 */
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.util;
using Generated.Tallis.Types;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;
using AttackLane = Generated.Tallis.Modules.Lineup.AttackLane;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.steps;

/// <summary>Attack, midfield and defence of both lineups as they stand, with the stronger value of each line lit.</summary>
public sealed class SimpleLineupStrengthView : View
{
    /// <summary>
    /// One label for each line, in the order attack, midfield, defence. Neither row may have more
    /// labels than there are values.
    /// </summary>
    public required Label[] myStrengthLabels { get; init; }
    public required Label[] opponentStrengthLabels { get; init; }

    public void SetStrength(float[] mine, float[] theirs)
    {
        Render(myStrengthLabels, mine, theirs, Palette.OwnSide);
        Render(opponentStrengthLabels, theirs, mine, Palette.DangerText);
    }

    /// <summary>
    /// The raw values are compared, not the rounded ones: 71.6 against 72.4 shows 72 twice, yet
    /// only the second is lit. Equal values leave both muted.
    /// </summary>
    private static void Render(Label[] labels, float[] own, float[] other, Color stronger)
    {
        for (var line = 0; line < labels.Length; line++)
        {
            labels[line].Text = $"{own[line]:0}";
            labels[line].Color = own[line] > other[line] ? stronger : Palette.Muted;
        }
    }
}

/// <summary>Works out the average strength of each line.</summary>
public sealed class SimpleLineupStrengthMediator : LiveMatchStepMediator<SimpleLineupStrengthView>
{
    private static readonly PositionGroup[] Lines = [PositionGroup.Attack, PositionGroup.Midfield, PositionGroup.Defense];

    // Worked out at every step, into the same two rows.
    private readonly float[] _mine = new float[Lines.Length];
    private readonly float[] _theirs = new float[Lines.Length];

    protected override void OnMatchStepUpdate(MatchMoment moment)
    {
        Fill(_mine, moment, moment.Mine);
        Fill(_theirs, moment, moment.Theirs);
        // Both rows must be filled by now, as each is compared with the other. The view gets the
        // arrays themselves, which the next step overwrites.
        View.SetStrength(_mine, _theirs);
    }

    private static void Fill(float[] strengths, MatchMoment moment, LiveMatchClubStateVO club)
    {
        for (var line = 0; line < Lines.Length; line++)
        {
            strengths[line] = LiveMatchUtil.GetAverageStrength(moment.Constants, club.lineup, Lines[line], AttackLane.AllLanes, false, true);
        }
    }
}
