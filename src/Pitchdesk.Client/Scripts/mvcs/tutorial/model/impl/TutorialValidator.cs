/*
 * Decides whether a tutorial trigger holds by looking for a recorded trigger of the same type that
 * has not expired and matches it. A null trigger or one of unknown type fails before the model is
 * asked.
 */
using com.brambleworks.pitchdesk.mvcs.tracking.model.api;
using com.brambleworks.pitchdesk.mvcs.tracking.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using Generated.Tallis.Modules.Tracking;
using Pitchdesk.Mvcs;
using TutorialTrigger = Generated.Tallis.Modules.Tutorial.Trigger;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.model.impl;

/// <inheritdoc cref="ITutorialValidator"/>
public sealed class TutorialValidator : ITutorialValidator
{
    [Inject] public ITriggerModel TriggerModel { get; set; } = null!;

    /// <summary>
    /// Inverse flips the result: with no live match, false != true makes an inverse trigger hold.
    /// </summary>
    public bool Validate(TutorialTrigger? trigger) =>
        trigger is { Type: not TriggerType.UnknownTrigger }
        && TriggerModel.GetByType(trigger.Type).Exists(recorded => !recorded.IsExpired && recorded.Match(trigger)) != trigger.Inverse;
}
