/*
 * Supplies MatchMomentObserver with a sub step type, which the configuration gives as text.
 */
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Livematch;
using Configuration = Generated.Tallis.Modules.Tutorial.Observer.Types.Configuration;
using Step = Generated.Tallis.Modules.Livematch.Step;

namespace com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver;

/// <summary>Waits for a beat of the named kind in the live match.</summary>
public sealed class WaitForMatchSubStepObserver : MatchMomentObserver
{
    private SubStepType _subStepType;

    /// <summary>
    /// Case does not matter. TryParse also takes numbers, so text such as "9999" would pass without
    /// the IsDefined check; a false result makes Boot raise the configuration error.
    /// </summary>
    protected override bool ReadMoment(Configuration configuration) =>
        !string.IsNullOrWhiteSpace(configuration.LiveMatchSubStep)
        && Enum.TryParse(configuration.LiveMatchSubStep, ignoreCase: true, out _subStepType)
        && Enum.IsDefined(_subStepType)
        && _subStepType != SubStepType.Unknown;

    protected override bool IsMoment(Step step, SubStep subStep) => subStep.Type == _subStepType;
}
