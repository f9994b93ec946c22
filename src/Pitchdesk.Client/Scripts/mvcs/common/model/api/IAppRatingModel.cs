using Generated.Tallis.Modules.Rating;

namespace com.brambleworks.pitchdesk.mvcs.common.model.api;

/// <summary>Knows after which good moments the player may be asked for a rating.</summary>
public interface IAppRatingModel
{
    /// <summary>Replaces the condition of the same trigger.</summary>
    void AddCondition(Condition condition);

    void AddConditions(IEnumerable<Condition> conditions);

    /// <summary>Has the prompt considered after the delay, in milliseconds.</summary>
    void ScheduleRating(Trigger trigger, long delay);

    /// <summary>Whether the trigger's condition allows the prompt now.</summary>
    bool TriggerRating(Trigger trigger);
}
