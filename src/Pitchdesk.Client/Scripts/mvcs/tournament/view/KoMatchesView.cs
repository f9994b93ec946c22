using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.tournament.model.vo;
using com.brambleworks.pitchdesk.mvcs.tournament.view.renderer;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.tournament.view;

/// <summary>The pairings of one cup phase side by side, or the final on its own.</summary>
public sealed class KoMatchesView : View
{
    public required TournamentPhase phase { get; init; }

    /// <summary>Indexed by group number; a group without a renderer is not shown.</summary>
    public TournamentLegElementRenderer[] groups { get; init; } = [];

    public TournamentMatchElementRenderer? final { get; init; }

    public Dictionary<int, List<MatchVO>>? Data
    {
        get => null;
        set
        {
            if (value is null)
            {
                return;
            }

            if (phase == TournamentPhase.final2)
            {
                if (value.TryGetValue(0, out var finals) && finals.Count > 0)
                {
                    final?.Data = finals[0];
                }

                return;
            }

            foreach (var (group, matches) in value)
            {
                if (group >= 0 && group < groups.Length)
                {
                    groups[group].Data = matches;
                }
            }
        }
    }
}
