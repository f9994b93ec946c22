using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.model.api;

/// <summary>Where the player stands in the tutorial, and the rules for which sequence may run.</summary>
public interface ITutorialModel
{
    TutorialInstanceVO TutorialInstance { get; }

    /// <summary>True while an unfinished sequence plays on local data instead of the server's.</summary>
    bool MockDataMode { get; }

    bool TutorialsLoaded { get; set; }

    void StartSequence(TutorialInstanceVO instance, TutorialSequenceVO sequence);

    /// <summary>The first unfinished mock-data sequence, else the first unfinished one, valid or not.</summary>
    TutorialSequenceVO? GetNextTutorialSequence(TutorialInstanceVO instance);

    /// <summary>The next chapter of the story, unless an earlier one was finished too recently.</summary>
    TutorialSequenceVO? GetNextStorySequence(TutorialInstanceVO instance);

    /// <summary>Moves on by one step. True when the sequence has no further step.</summary>
    bool FinishStep(TutorialInstanceVO instance);

    /// <summary>The last progress that a newspaper of the preceding sequence showed.</summary>
    float GetPriorSequenceProgressValue(TutorialSequenceVO sequence);

    List<TutorialSequenceVO> GetValidTutorialsByContext(string? contextName, TutorialStartMode mode);

    TutorialSequenceVO? GetValidTutorialById(ObjectId? id);

    /// <summary>The valid sequences of that start mode that belong to no context.</summary>
    List<TutorialSequenceVO> GetValidTutorials(TutorialStartMode mode);

    /// <summary>Null when the sequence has no preparations.</summary>
    List<ITutorialSequencePreparator>? GetTutorialPreparatorsBySequence(TutorialSequenceVO? sequence);
}
