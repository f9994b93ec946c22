using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver;

/// <summary>Finishes when the list of unfinished matches comes, as it does when a friendly is started.</summary>
public sealed class StartFriendlyMatchObserver : DefaultStepObserver<UnfinishedMatchesUpdatedSignal, List<MatchVO>>;
