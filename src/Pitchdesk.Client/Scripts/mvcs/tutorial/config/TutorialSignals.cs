using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.config;

/// <summary>Offers sequences for the queue; with the flag, even while a dialog or an overlay is up.</summary>
public sealed class EnqueueTutorialsSignal : Signal<List<TutorialSequenceVO>, bool>;

/// <summary>Offers the automatic sequences of the context whose name it carries.</summary>
public sealed class StartTutorialByNameContextSignal : Signal<string>;

/// <summary>Offers the automatic sequences that belong to no context.</summary>
public sealed class AutoStartTutorialsSignal : Signal;

public sealed class StartTutorialSequenceByIdSignal : Signal<ObjectId>;

/// <summary>Starts the sequence now, without passing the queue.</summary>
public sealed class StartTutorialSequenceSignal : Signal<TutorialSequenceVO>;

public sealed class StartTutorialStepSignal : Signal<TutorialStepVO, TutorialVO>;

/// <summary>The player has closed the step's message.</summary>
public sealed class TutorialStepReadSignal : Signal<TutorialStepVO>;

public sealed class FinishTutorialStepSignal : Signal;

public sealed class TutorialInstanceUpdatedSignal : Signal<TutorialInstanceVO>;

/// <summary>A chain of sequences has ended.</summary>
public sealed class TutorialFinishedSignal : Signal<TutorialInstanceVO>;

public sealed class AddChoiceSignal : Signal<ChoiceVO>;

public sealed class SetTutorialCustomFieldPlayerSignal : Signal<FieldPlayerVO>;
