/*
 * Holds one rating condition per trigger and decides by it whether a moment may lead to the
 * prompt. ScheduleRating starts a check by dispatching ValidateUserRatingSignal, at once or by
 * timer. ValidateAppRatingCommand then adds the conditions it has loaded and calls TriggerRating
 * for the verdict.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Rating;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.common.model.impl;

/// <summary>Keeps the rating conditions and holds them against the account's age.</summary>
public sealed class AppRatingModel : IAppRatingModel
{
    private readonly Dictionary<Trigger, Condition> _conditions = [];

    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;
    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;

    // The game context binds the signal, and commands of the login may ask for this model before that.
    [Inject] public IInjectionBinder InjectionBinder { get; set; } = null!;

    public void AddCondition(Condition condition) => _conditions[condition.Trigger] = condition;

    /// <summary>
    /// Goes through AddCondition in order, so of two conditions with the same trigger the later one
    /// stays.
    /// </summary>
    public void AddConditions(IEnumerable<Condition> conditions) => conditions.ToList().ForEach(AddCondition);

    public void ScheduleRating(Trigger trigger, long delay)
    {
        if (TutorialModel.MockDataMode)
        {
            return;
        }

        // Zero and negative delays dispatch within this call; from 1 ms on, a timer does it.
        if (delay < 1)
        {
            Validate();
        }
        else
        {
            GameTimer.AddTimer(GameTimer.Now + delay, Validate);
        }

        // The signal is looked up when the check runs, not when the model is built, because its
        // binding may come later.
        void Validate() => InjectionBinder.Get<ValidateUserRatingSignal>().Dispatch(trigger);
    }

    /// <summary>
    /// A trigger without a stored or enabled condition gives false. MyPlayer must be loaded, which
    /// ValidateAppRatingCommand ensures by checking MayAsk first.
    /// </summary>
    public bool TriggerRating(Trigger trigger)
    {
        // The account's age in minutes. Both limits are exclusive: with 60 and 120, an age of 61
        // passes, while 60 and 120 are refused.
        var minutes = (GameTimer.Now - PlayerModel.MyPlayer.creationTimeInMilliseconds) / TimeSpan.MillisecondsPerMinute;
        return trigger is >= Trigger.MatchWon and <= Trigger.PostBuildingUpgrade
            && _conditions.GetValueOrDefault(trigger) is { Enabled: true } condition
            && minutes > condition.MinTimeInGameInMinutes
            && minutes < condition.MaxTimeInGameInMinutes;
    }
}
