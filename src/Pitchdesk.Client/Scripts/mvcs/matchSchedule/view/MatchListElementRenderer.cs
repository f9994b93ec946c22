/*
 * Fills the row when a match is assigned, with names and logos drawn by PairingRenderer and the
 * goals written here. Assigning null leaves the labels as they were.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.matchSchedule.view;

/// <summary>A row of the match list: both clubs and, once it is played, the score.</summary>
public sealed class MatchListElementRenderer : PairingRenderer, IRenderer<MatchVO>
{
    public required Label resultHome { get; init; }
    public required Label resultGuest { get; init; }

    public MatchVO? Data
    {
        get;
        set
        {
            field = value;
            if (value is not null)
            {
                RenderClubs(value.clubHome, value.clubGuest);
                // A dash stands for a match that is not finished, even if it is running, so a 0
                // always means a final score.
                resultHome.Text = value.isFinished ? value.goalsHome.ToString() : "-";
                resultGuest.Text = value.isFinished ? value.goalsGuest.ToString() : "-";
            }
        }
    }
}
