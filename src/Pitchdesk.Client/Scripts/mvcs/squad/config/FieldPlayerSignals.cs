/*
 * Carries a player through the steps of a level-up and through his release, with a separate signal
 * type for each event.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.squad.config;

public sealed class FieldPlayerLevelUpSignal : Signal<FieldPlayerVO>;

public sealed class FieldPlayerLevelUpCompletedSignal : Signal<FieldPlayerVO>;

public sealed class FieldPlayerLevelUpFailedSignal : Signal<FieldPlayerVO>;

public sealed class FieldPlayerReleaseSignal : Signal<FieldPlayerVO>;
