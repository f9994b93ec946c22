/*
 * Hands a sale on to the base observer only when the sold player passes the filter that Boot
 * builds from the configuration. Without a configuration the filter stays at None and lets each
 * sale through. The static FilterOf is shared with FieldPlayerUpdatedObserver, which passes in its
 * own PreparedId as the resolver.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.model;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using Pitchdesk.Engine;
using Configuration = Generated.Tallis.Modules.Tutorial.Observer.Types.Configuration;

namespace com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver;

/// <summary>Finishes when a player leaves the squad; the script may name the player.</summary>
public sealed class FieldPlayerSoldObserver : DefaultStepObserver<FieldPlayerSoldSignal, FieldPlayerVO, bool>
{
    private FieldPlayerFilter _filter = FieldPlayerFilter.None;

    public override void Boot(Component view, TutorialStepVO step, TutorialVO tutorial, Configuration? configuration)
    {
        base.Boot(view, step, tutorial, configuration);
        if (configuration is not null)
        {
            _filter = FilterOf(configuration, step);
        }
    }

    public override void OnTrigger(FieldPlayerVO first, bool second)
    {
        if (_filter.Passes(first))
        {
            base.OnTrigger(first, second);
        }
    }

    internal static FieldPlayerFilter FilterOf(Configuration configuration, TutorialStepVO step, Func<string, string?> resolve)
    {
        // A null id stands for any player, so the slot count alone may decide: with no id and two
        // slots asked for, a player with three active slots passes and one with a single slot does
        // not.
        string? id = null;
        if (!string.IsNullOrEmpty(configuration.TargetTag))
        {
            id = resolve(configuration.TutorialTag)
                ?? throw new TutorialConfigurationException($"could not resolve fieldPlayer id for tag {configuration.TutorialTag} in step {step}");
        }

        return new FieldPlayerFilter(id, configuration.ActiveSkillSlots);
    }

    private FieldPlayerFilter FilterOf(Configuration configuration, TutorialStepVO step) => FilterOf(configuration, step, PreparedId);
}
