using com.brambleworks.pitchdesk.mvcs.ads.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.training.model.VO;
using Generated.Tallis.Modules.Training;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.training.config;

public sealed class TrainingConfigUpdatedSignal : Signal;

public sealed class TrainingHistoryUpdatedSignal : Signal<TrainingHistory>;

public sealed class TrainingSetUpdatedSignal : Signal<TrainingSetVO>;

public sealed class GetTrainingSetSignal : Signal;

/// <summary>The training's id, its index in the set and the ids of the players who take part.</summary>
public sealed class ApplyTrainingSignal : Signal<string, int, IEnumerable<string>>;

public sealed class RerollTrainingSetSignal : Signal<int, AdPricingActionInvocation>;

/// <summary>The player, the training with its index in the set, and the slot.</summary>
public sealed class AddFieldPlayerToTrainingSlotSignal : Signal<FieldPlayerVO, (TrainingVO Training, int Index), int>;

public sealed class RemoveFieldPlayerFromTrainingSlotSignal : Signal<FieldPlayerVO, (TrainingVO Training, int Index), int>;

public sealed class TrainingSelectionUpdated : Signal;

public sealed class TrainingSelectedSignal : Signal<TrainingVO, int>;
