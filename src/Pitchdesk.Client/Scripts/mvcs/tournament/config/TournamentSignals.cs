using com.brambleworks.pitchdesk.mvcs.tournament.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.tournament.config;

/// <summary>The cup screen shows another phase; the prizes follow the pairings.</summary>
public sealed class TournamentPhaseSelected : Signal<TournamentPhase>;
