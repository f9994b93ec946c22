using Generated.Tallis.Modules.Tutorial;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;

/// <summary>The player's tutorial state: what runs now, and what the server has recorded.</summary>
public sealed class TutorialInstanceVO
{
    public TutorialSequenceVO? currentSequence { get; set; }

    public TutorialVO? curreontTutorial { get; set; }

    public TutorialStepVO? currentStep { get; set; }

    public int level { get; set; }

    /// <summary>By sequence id. A sequence without an entry is unfinished.</summary>
    public IDictionary<string, State> sequenceStates { get; set; } = new Dictionary<string, State>();

    /// <summary>For each tag of the script, the id of the field player that it stands for.</summary>
    public IDictionary<string, string> preparedTags { get; set; } = new Dictionary<string, string>();

    public bool mandatorySectionFinished { get; set; }

    /// <summary>Set when the scripted data has made way for the real club, so that this happens once.</summary>
    public bool mockDataCleanedUp { get; set; }

    public State? GetState(TutorialSequenceVO sequence) => sequenceStates.TryGetValue(sequence.id.ToString(), out var state) ? state : null;

    public bool IsFinished(TutorialSequenceVO sequence) => GetState(sequence) is { Finished: true };
}
