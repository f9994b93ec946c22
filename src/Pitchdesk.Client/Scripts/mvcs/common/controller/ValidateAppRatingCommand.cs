/*
 * Decides whether to show the rating dialog and reports what the player answers. Execute first
 * applies the cheap checks in MayAsk, then either loads the conditions from the service or, while
 * the screen is busy, books another attempt through ValidateUserRatingSignal. AskIfDue stores the
 * loaded conditions in the rating model, repeats the checks and lets that model judge the moment.
 * Both dialog answers end in Record, which informs analytics and tracking.
 */
using com.brambleworks.pitchdesk.mvcs.analytics.service.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.service.api;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.mvcs.tracking.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Generated.Tallis.Modules.Tracking;
using Orvex.VELL.Services.Tracking;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Condition = Generated.Tallis.Modules.Rating.Condition;
using RatingTrigger = Generated.Tallis.Modules.Rating.Trigger;

namespace com.brambleworks.pitchdesk.mvcs.common.controller;

/// <summary>Asks for a rating after a good moment: once in a player's life, and only when the screen is free.</summary>
public sealed class ValidateAppRatingCommand : Command
{
    private const string LastRatingTimeKey = "lastRatingTime";
    private const long RetryDelay = 15_000;

    [Inject] public IAppRatingService RatingService { get; set; } = null!;
    [Inject] public IAppRatingModel RatingModel { get; set; } = null!;
    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;
    [Inject] public ITriggerModel TriggerModel { get; set; } = null!;
    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;
    [Inject] public ITutorialQueueModel TutorialQueue { get; set; } = null!;
    [Inject] public ITrackingService TrackingService { get; set; } = null!;
    [Inject] public IAnalyticsService AnalyticsService { get; set; } = null!;
    [Inject] public StartupMessageValidator StartupMessageValidator { get; set; } = null!;
    [Inject] public ValidateUserRatingSignal ValidateUserRatingSignal { get; set; } = null!;

    /// <summary>
    /// The moment comes as the command's argument; without one it is Unknown, which AskIfDue judges
    /// as MatchWon.
    /// </summary>
    private RatingTrigger Moment => this.GetArgument(RatingTrigger.Unknown);

    /// <summary>
    /// All four must hold: no GameRated trigger, no stored time of an earlier prompt, a loaded
    /// player whose flag is still set, and no tutorial sequence running. A null MyPlayer fails the
    /// pattern, so the code after this check can use the player.
    /// </summary>
    private bool MayAsk =>
        !TriggerModel.Any(TriggerType.GameRated)
        && !Preferences.HasKey(LastRatingTimeKey)
        && PlayerModel.MyPlayer is { showAppRating: true }
        && TutorialModel.TutorialInstance.currentSequence is null;

    public override void Execute()
    {
        if (!MayAsk)
        {
            return;
        }

        if (StartupMessageValidator.IsReadyForStartupMessage() && TutorialQueue.Peek() is null)
        {
            this.Await(RatingService.LoadAppRatingConditions().Then(AskIfDue));
        }
        else
        {
            // The retry dispatches the same moment after 15 seconds, and a check started by it
            // begins again at MayAsk. When MayAsk fails, no retry is booked.
            GameTimer.AddTimer(GameTimer.Now + RetryDelay, () => ValidateUserRatingSignal.Dispatch(Moment));
        }
    }

    private void AskIfDue(List<Condition> conditions)
    {
        // The conditions must be in the model before TriggerRating looks one up. If it refuses,
        // nothing is written to the preferences, so a later moment can still ask.
        RatingModel.AddConditions(conditions);

        // Another check may have asked while the conditions were on their way.
        if (MayAsk && RatingModel.TriggerRating(Moment == RatingTrigger.Unknown ? RatingTrigger.MatchWon : Moment))
        {
            // Written before the dialog opens, so showing it uses up the one prompt, whatever the
            // player answers. MayAsk looks for the key and does not read the time.
            Preferences.SetString(LastRatingTimeKey, $"{Time.Provider.GetLocalNow():s}");
            PlayerModel.MyPlayer.showAppRating = false;
            UiMessageFactory.ShowNewRatingDialog(OpenStore, () => Record("cancelPositiveRateUs", "not_rated"));
        }
    }

    private void OpenStore()
    {
        // Recorded before the store opens. The answer "rated" means that the player chose to go
        // there; whether a rating was left is not checked.
        Record("toStore", "rated");
        Application.OpenAddress(Constants.STORE_URL);
    }

    private void Record(string step, string answer)
    {
        AnalyticsService.SendDesignEvent("rateUsDialog", [new("step", step), new("locaIndex", -1)]);
        TrackingService.Track(new TriggerData { Type = TriggerType.GameRated, StrPayload = answer }).FinalizeWith(new ErrorHandler());
    }
}
