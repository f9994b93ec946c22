/*
 * Splits one row of the schedule over two match renderers and takes the row's date from the first
 * match.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.tournament.view.renderer;

/// <summary>A day of the cup's schedule: its two matches and their date.</summary>
public sealed class TournamentScheduleListElementRenderer : Component, IRenderer<List<MatchVO>>
{
    public required TournamentMatchElementRenderer match1 { get; init; }

    public required TournamentMatchElementRenderer match2 { get; init; }

    public required Label day { get; init; }

    public List<MatchVO>? Data
    {
        get;
        set
        {
            // Null, an empty list and a single match all fail this pattern. They are logged and
            // dropped, and Data and the display keep their last values. Matches after the second
            // are ignored.
            if (value is not [var first, var second, ..])
            {
                Log.Warning("cannot renderer data, because there are no matches at all or there are no 2 or more matches");
                return;
            }

            field = value;
            (match1.Data, match2.Data) = (first, second);
            day.Text = DurationFormatter.FormatDate(first.startTime, "d.M.");
        }
    }
}
