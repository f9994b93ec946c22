using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using Generated.Tallis.Modules.Tutorial;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.service.api;

/// <summary>Loads the tutorial's script and the player's progress, and reports what has been finished.</summary>
public interface ITutorialService
{
    IPromise<TutorialConfigurationVO> LoadAllTutorials();

    IPromise<ScriptedMatch> LoadTutorialMatch();

    IPromise FinishTutorialSequence(TutorialSequenceVO sequence, IEnumerable<string> choices);

    IPromise<TutorialInstanceVO?> LoadTutorialInstance();

    IPromise<PreparationValuesVO> LoadSequencePreparationData(TutorialSequenceVO sequence);

    IPromise SetCustomFieldPlayer(CustomPlayerData data);
}
