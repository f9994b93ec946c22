using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.common.config;

/// <summary>Loads the club with the id that it carries.</summary>
public sealed class LoadClubSignal : Signal<ObjectId>;

public sealed class ClubCreateionRequiredSignal : Signal;

public sealed class UpdateBuildingColorsSignal : Signal;

public sealed class LeagueConfigurationUpdatedSignal : Signal;

public sealed class AllOpponentSquadRenderersFinishedSignal : Signal;

public sealed class ClubUpdatedSignal : Signal<ClubVO>;
