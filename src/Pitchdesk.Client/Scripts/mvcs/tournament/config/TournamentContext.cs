/*
 * Adds the cup screen's pairs of view and mediator to those of the base menu context, and binds
 * the signal for the selected phase.
 */
using com.brambleworks.pitchdesk.mvcs.clubBusinessCard.view;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.tournament.view;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.tournament.config;

/// <summary>The context of the cup screen.</summary>
public sealed class TournamentContext : MenuContext
{
    protected override void BindMediators()
    {
        base.BindMediators();
        Mediate<KoMatchesView, KoMatchesMediator>();
        Mediate<TournamentPrizeListView, TournamentPrizeListMediator>();
        Mediate<CupKOMatchListView, CupKOMatchListMediator>();
        Mediate<ClubBusinessCardLinkView, ClubBusinessCardLinkMediator>();
    }

    /// <summary>
    /// A single instance, so that the sender and the listeners of a phase change meet on the same
    /// signal.
    /// </summary>
    protected override void BindSignals() => Local.BindSingleton<TournamentPhaseSelected>();
}
