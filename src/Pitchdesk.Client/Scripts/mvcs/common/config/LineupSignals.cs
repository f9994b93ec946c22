using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.model.vo;
using com.brambleworks.pitchdesk.mvcs.lineup.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.common.config;

public sealed class LineupUpdatedSignal : Signal<LineupVO>;

public sealed class LoadLineupByClubSignal : Signal<ClubVO>;

/// <summary>Raised several times for one snapshot: when its club, its lineup and its portraits have arrived.</summary>
public sealed class ClubSnapShotsUpdatedSignal : Signal<ClubSnapshotVO>;
