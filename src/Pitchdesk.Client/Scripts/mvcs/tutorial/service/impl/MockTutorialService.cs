/*
 * Answers the two loading calls for script and progress with promises that are already resolved,
 * so a caller gets its result without waiting. The remaining calls throw at once from the call
 * itself, rather than handing back a failed promise.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.service.api;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Tutorial;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.service.impl;

/// <summary>A script of one empty step, for running without a server.</summary>
public sealed class MockTutorialService : ITutorialService
{
    public IPromise<TutorialConfigurationVO> LoadAllTutorials()
    {
        // The ids are random, so a second call yields a different sequence that does not match the
        // first.
        var sequence = new TutorialSequenceVO { id = ObjectId.Random(), updateTimeStamp = 1 };
        var tutorial = new TutorialVO { id = ObjectId.Random(), updateTimeStamp = 1, sequence = sequence };
        tutorial.steps.Add(new TutorialStepVO { id = ObjectId.Random(), updateTimeStamp = 1, tutorial = tutorial });
        // The links must run both ways, as in converted scripts: the step knows its tutorial, the
        // tutorial its sequence, and each parent lists its child.
        sequence.tutorials.Add(tutorial);
        return Promise.Resolved(new TutorialConfigurationVO([sequence], new StoryConfiguration { FrequencyInHours = 8 }));
    }

    /// <summary>
    /// Null means there is no progress to restore.
    /// </summary>
    public IPromise<TutorialInstanceVO?> LoadTutorialInstance() => Promise.Resolved<TutorialInstanceVO?>(null);

    public IPromise<ScriptedMatch> LoadTutorialMatch() => throw NeedsServer();

    public IPromise FinishTutorialSequence(TutorialSequenceVO sequence, IEnumerable<string> choices) => throw NeedsServer();

    public IPromise<PreparationValuesVO> LoadSequencePreparationData(TutorialSequenceVO sequence) => throw NeedsServer();

    public IPromise SetCustomFieldPlayer(CustomPlayerData data) => throw NeedsServer();

    private static NotSupportedException NeedsServer() => new("This part of the tutorial needs a server");
}
