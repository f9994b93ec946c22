using System.Numerics;
using com.brambleworks.pitchdesk.mvcs.ads.model.vo;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerStatistic.model;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.lineup.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using com.brambleworks.pitchdesk.mvcs.reward.model.vo;
using Generated.Tallis.Modules.Competition;
using Generated.Tallis.Modules.Lineup;
using Generated.Tallis.Modules.Livematch;
using Generated.Tallis.Modules.Livereward;
using Pitchdesk.Mvcs;
using LiveRewardConstants = Generated.Tallis.Modules.Livereward.ConstantsServerModel;
using MatchInput = Generated.Tallis.Modules.Livematch.Input;
using TacticsOptions = Generated.Tallis.Modules.Tactics.Options;

namespace com.brambleworks.pitchdesk.mvcs.livematch.config;

// The flow of a match

public sealed class InitLiveMatchSignal : Signal<MatchVO, AdPricingAction>;

/// <summary>Asks the server for the timeline; carries where the playback stands, once it has begun.</summary>
public sealed class CalculateMatchSignal : Signal<MatchVO, StateLocationVO?>;

public sealed class CalculationUpdatedSignal : Signal<Calculation>;

public sealed class MatchSnapshotUpdatedSignal : Signal<MatchSnapshotVO>;

public sealed class LiveMatchStateInvalidatedSignal : Signal<StateInvalidatedMessage>;

/// <summary>A sub-step's time has come. The current one is announced again after each recalculation.</summary>
public sealed class StepUpdateSignal : Signal<Phase, Step, SubStep, StateLocationVO>;

/// <summary>Sent at the start and again at the end of each sub-step that is shown.</summary>
public sealed class DriverReachedNewSubStepSignal : Signal<Step, SubStep>;

/// <summary>Carries the last step and sub-step of the round that has ended.</summary>
public sealed class DriverReachedNewRoundSignal : Signal<Step?, SubStep?>;

public sealed class FinishMatchSignal : Signal<MatchVO, StateLocationVO>;

/// <summary>The player leaves a running match, which goes on at the server.</summary>
public sealed class ForceFinishMatchSignal : Signal<MatchVO>;

public sealed class CancelFiendlyMatchSignal : Signal<MatchVO>;

// The player's inputs

/// <summary>Carries the hand index, the own side, the location and the point at which the card was let go.</summary>
public sealed class ApplyMatchCardSignal : Signal<int, Side, StateLocationVO, Vector3>;

public sealed class ApplyMatchCardFailedSignal : Signal;

public sealed class OpponentPlayerCardSignal : Signal<CardPlayedMessage>;

public sealed class SelectSideInputSignal : Signal<AttackLane, StateLocationVO>;

public sealed class SelectGoalTileSignal : Signal<int, StateLocationVO>;

public sealed class GoalTileSelectedSignal : Signal<MatchInput, StateLocationVO>;

public sealed class ActivateOnFireSignal : Signal<StateLocationVO>;

public sealed class OnFireStateChangedSignal : Signal;

public sealed class DeclareUserReadySignal : Signal<StateLocationVO>;

public sealed class UserReadyStatusChangedSignal : Signal<bool, StateLocationVO>;

public sealed class ChangeTacticOptionsSignal : Signal<TacticsOptions, StateLocationVO>;

public sealed class LiveMatchTacticsUpdatedSignal : Signal;

public sealed class ChangeLiveMatchLineupSignal : Signal<LineupChangeVO, StateLocationVO>;

public sealed class SetLiveMatchLineupSignal : Signal<LineupVO>;

public sealed class MyLiveMatchLineupUpdatedSignal : Signal;

/// <summary>The server has accepted the lineup.</summary>
public sealed class MyLiveMatchLineupCommitedSignal : Signal<LineupVO, StateLocationVO>;

// Between the views

public sealed class AssistParticleReachedPlayerSignal : Signal<FieldPlayerVO>;

public sealed class DragStatusChangedSignal : Signal<bool>;

public sealed class LiveMatchMenuOpened : Signal<LiveMatchInputMenus>;

public sealed class PlayMatchSoundSignal : Signal<MatchSoundTypes>;

// Rewards, statistics and staff

public sealed class CollectMatchRewardSignal : Signal<RewardVO, MatchVO, AdPricingActionInvocation>;

public sealed class MatchRewardUpdatedSignal : Signal<List<RewardVO>>;

public sealed class MatchRewardCollectedSignal : Signal<RewardVO>;

public sealed class UpdateMatchStatisticsSignal : Signal<MatchVO>;

public sealed class FieldPlayerMatchStatisticsUpdatedSignal : Signal<List<FieldPlayerMatchStatisticVO>>;

public sealed class CheckForLevelUpSignal : Signal;

public sealed class LoadLiveParticipationTrackingSignal : Signal<MatchVO>;

public sealed class LiveParticipationTrackingUpdateSignal : Signal<LiveParticipationsServerModel, LiveRewardConstants>;

public sealed class StaffUsesUpdatedSignal : Signal;

public sealed class UpdateStaffUsesSignal : Signal<IEnumerable<StaffUse>>;

/// <summary>Carries the item, the match and whether the item is to be used.</summary>
public sealed class ToggleStaffItemUseSignal : Signal<InventoryItemVO, MatchVO, bool>;

public sealed class LoadOpponentStaffUseSignal : Signal<ClubVO>;
