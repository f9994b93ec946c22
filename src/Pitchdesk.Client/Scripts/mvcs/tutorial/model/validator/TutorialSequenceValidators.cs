using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.model.validator;

/// <summary>The check of each condition that a lesson may carry.</summary>
public static class TutorialSequenceValidators
{
    /// <summary>None for a condition that needs no check: the lesson may start.</summary>
    public static ITutorialSequenceValidator? Create(TutorialSequenceCondition condition, IInjectionBinder binder) => condition switch
    {
        TutorialSequenceCondition.lineupAvaileble => new TutorialSequenceLineupAvailebleValidator(binder),
        TutorialSequenceCondition.nextMatchAvaileble => new TutorialSequenceNextMatchAvailebleValidator(binder),
        TutorialSequenceCondition.buildingUpgradePossible => new TutorialSequenceBuildingsValidator(binder),
        TutorialSequenceCondition.friendlyMatchAvaileble => new TutorialSequenceFriendlyMatchValitator(binder),
        TutorialSequenceCondition.transfersAvaileble => new TutorialSequenceTransfersAvailableValidator(binder),
        _ => null,
    };

    internal static string? Text(string key) => VellLocalization.Get(key);
}
