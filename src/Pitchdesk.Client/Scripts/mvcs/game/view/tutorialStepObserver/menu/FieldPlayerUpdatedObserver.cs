/*
 * Hands a player's update on to the base observer only when the player passes the filter made in
 * Boot by FieldPlayerSoldObserver.FilterOf. Unlike a sale, it demands a configuration, and Boot
 * throws when there is none.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.model;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using Pitchdesk.Engine;
using Configuration = Generated.Tallis.Modules.Tutorial.Observer.Types.Configuration;

namespace com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver;

/// <summary>Finishes when a player of the squad changes; the script names which and how.</summary>
public sealed class FieldPlayerUpdatedObserver : DefaultStepObserver<FieldPlayerUpdatedSignal, FieldPlayerVO>
{
    private FieldPlayerFilter _filter = FieldPlayerFilter.None;

    public override void Boot(Component view, TutorialStepVO step, TutorialVO tutorial, Configuration? configuration)
    {
        base.Boot(view, step, tutorial, configuration);
        if (configuration is null)
        {
            throw new TutorialConfigurationException($"no configuration exists for step {StepId}");
        }

        // An empty TargetTag together with zero ActiveSkillSlots yields a filter that is off, so
        // an update of any player then counts.
        _filter = FieldPlayerSoldObserver.FilterOf(configuration, step, PreparedId);
    }

    public override void OnTrigger(FieldPlayerVO first)
    {
        if (_filter.Passes(first))
        {
            base.OnTrigger(first);
        }
    }
}
