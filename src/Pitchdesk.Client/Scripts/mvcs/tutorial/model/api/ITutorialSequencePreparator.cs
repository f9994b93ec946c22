using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.model.api;

/// <summary>Sets up one piece of the game state that a sequence needs, in the client's models only.</summary>
public interface ITutorialSequencePreparator
{
    IPromise PrepareForSequence(TutorialSequenceVO tutorialSequence, TutorialInstanceVO instance);
}
