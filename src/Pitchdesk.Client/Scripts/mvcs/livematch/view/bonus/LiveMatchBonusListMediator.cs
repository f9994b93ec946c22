/*
 * Turns the sub-step of each match moment into a stage of the bonus table: reveal, flying
 * particles or totals, and hidden for any other sub-step. Each stage fills the rows through Show
 * before anything else, because the particles and totals are read from them.
 */
using com.brambleworks.pitchdesk.mvcs.livematch.model.impl;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.util;
using Generated.Tallis.Modules.Livematch;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.bonus;

/// <summary>Takes the bonus table through the three sub-steps that the match's start has for it.</summary>
public sealed class LiveMatchBonusListMediator : LiveMatchStepMediator<LiveMatchBonusListView>
{
    private MatchBonusDataVO? _data;

    protected override void OnMatchStepUpdate(MatchMoment moment)
    {
        switch (moment.SubStep.Type)
        {
            case SubStepType.MatchBonusSummaryInitialReveal:
                View.Show(GetBonusData(moment), moment.SubStep.Duration);
                View.ClearSummaries();
                break;
            case SubStepType.MatchBonusSummaryAnimation:
                // A duration of 0 makes the rows appear at once; the sub-step's time goes to the
                // particles.
                View.Show(GetBonusData(moment), 0);
                View.PlayParticleAnimation(moment.SubStep.Duration);
                break;
            case SubStepType.MatchBonusSummaryFinalReveal:
                View.Show(GetBonusData(moment), 0);
                View.SetFinalBonusSummary();
                break;
            default:
                View.Hide();
                break;
        }
    }

    /// <summary>
    /// Worked out at the first stage seen and then kept, so later moments do not change the
    /// figures.
    /// </summary>
    private MatchBonusDataVO GetBonusData(MatchMoment moment) =>
        _data ??= LiveMatchUtil.GetMatchBonusSummaryData(moment.Snapshot, moment.MyClub, LiveMatchModel.Constants);
}
