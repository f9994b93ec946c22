using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.postmatch;

/// <summary>What the report says beside the score: the match's competition, and who scored and set up the club's goals.</summary>
public sealed class MatchReportFactsView : View
{
    public required Label competition { get; init; }

    public required Label scorers { get; init; }
}
