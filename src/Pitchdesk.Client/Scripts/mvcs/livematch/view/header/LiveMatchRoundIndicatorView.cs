using Pitchdesk.Client.Theme;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.header;

/// <summary>One cell for each round: played, running or still to come. Added rounds get a cell when they begin.</summary>
public sealed class LiveMatchRoundIndicatorView : View, ILiveMatchSubStepView
{
    public required Widget[] cells { get; init; }

    public void Reset() => Array.ForEach(cells, cell => cell.SceneObject.SetActive(false));

    public void SetStep(MatchMoment moment)
    {
        var current = moment.Location.Round;
        foreach (var (round, cell) in cells.Index())
        {
            cell.SceneObject.SetActive(round < moment.Constants.MinRounds || round <= current);
            cell.Color = round == current ? Palette.Accent : round < current ? Palette.Muted : Palette.Line;
        }
    }
}
