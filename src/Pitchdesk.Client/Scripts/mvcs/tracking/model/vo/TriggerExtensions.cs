using TutorialTrigger = Generated.Tallis.Modules.Tutorial.Trigger;

namespace com.brambleworks.pitchdesk.mvcs.tracking.model.vo;

/// <summary>Compares recorded triggers with the conditions of tutorial sequences.</summary>
public static class TriggerExtensions
{
    /// <summary>The condition's inverse flag is left to the caller.</summary>
    public static bool Match(this TriggerVO? trigger, TutorialTrigger? triggerConstraint) =>
        trigger is null || triggerConstraint is null
            ? trigger is null && triggerConstraint is null
            : trigger.type == triggerConstraint.Type
              && (trigger.stringPayload ?? "") == triggerConstraint.StrPayload
              && trigger.intPayload == triggerConstraint.IntPayload;
}
