/*
 * Decides when a tutorial's newspaper page shows and what follows it. Every instance update passes
 * through DueNews, which yields a page only while the tutorial is at its first step or has no
 * steps. A due page is marked on the view at once, but shown only after the first menu change has
 * begun. When the page closes, the view is hidden first, then the step is started, and last the
 * menu is switched back.
 */
using com.brambleworks.pitchdesk.mvcs.analytics.service.api;
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.config;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.view;

/// <summary>Opens a tutorial's newspaper page when its first step is reached, and starts the step when the page closes.</summary>
public sealed class TutorialNewspaperMediator : Mediator<TutorialNewspaperView>
{
    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;
    [Inject] public MenuChangeStartedSignal MenuChangeStartedSignal { get; set; } = null!;
    [Inject] public StartTutorialStepSignal StartTutorialStepSignal { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;
    [Inject] public TutorialInstanceUpdatedSignal TutorialInstanceUpdatedSignal { get; set; } = null!;
    [Inject] public SwitchMenuBackAsFarAsPossibleSignal SwitchMenuBackAsFarAsPossibleSignal { get; set; } = null!;
    [Inject] public IAnalyticsService AnalyticsService { get; set; } = null!;

    private bool _ready;

    protected override void OnRegister()
    {
        Listen(TutorialInstanceUpdatedSignal, OnTutorialUpdate);
        Listen(View.newsClosedSignal, OnNewsClosed);
        Listen(StartTutorialStepSignal, (_, _) => View.ReleaseBlocker());
        // Added directly rather than through Listen, because OnFirstMenuChange takes itself off
        // after one call; WhenRemoved covers a mediator that goes before any menu change.
        MenuChangeStartedSignal.AddListener(OnFirstMenuChange);
        WhenRemoved(() => MenuChangeStartedSignal.RemoveListener(OnFirstMenuChange));
        // Set here as well as in OnTutorialUpdate, so that an instance that already exists holds
        // the pop-ups without waiting for an update.
        View.IsDue = TutorialModel.TutorialInstance is { } instance && DueNews(instance) is not null;
    }

    private void OnFirstMenuChange(ContentChangedData _)
    {
        MenuChangeStartedSignal.RemoveListener(OnFirstMenuChange);
        _ready = true;
        if (TutorialModel.TutorialInstance is { } instance)
        {
            // Replays the current instance, since an update that came before _ready was set only
            // marked the page as due and returned.
            OnTutorialUpdate(instance);
        }
    }

    // The page of a tutorial that is at its first step, or none.
    private static NewsContentVO? DueNews(TutorialInstanceVO instance) =>
        instance.curreontTutorial is { } tutorial && (tutorial.steps.Count == 0 || instance.currentStep == tutorial.steps[0])
            ? tutorial.news
            : null;

    private void OnTutorialUpdate(TutorialInstanceVO instance)
    {
        // Known to come before the first screen lets it show, the page already keeps the pop-ups of the start back.
        var news = DueNews(instance);
        View.IsDue = news is not null;
        if (news is null || !_ready)
        {
            return;
        }

        // Cannot be null here: DueNews gives a page only for an instance that has a tutorial.
        var tutorial = instance.curreontTutorial!;
        AnalyticsService.SendTutorialEvent("newsOpen", $"{tutorial.id}");
        View.ClubName = ClubModel.MyClub.name;
        View.ManagerName = PlayerModel.MyPlayer.displayName;
        var previous = TutorialModel.GetPriorSequenceProgressValue(tutorial.sequence);
        View.ShowNews(news, reward: null, showInput: false, news.progress, previous);
    }

    private void OnNewsClosed(NewsContentVO news)
    {
        var instance = TutorialModel.TutorialInstance;
        var tutorial = instance.curreontTutorial;
        View.IsDue = false;
        // A tutorial with steps keeps the blocker up until the start signal below releases it;
        // with no steps, or no tutorial, nothing would follow to block, so touches are let through
        // at once.
        View.Hide(enableInteraction: tutorial is not { steps.Count: > 0 });
        AnalyticsService.SendTutorialEvent("newsClosed", $"{tutorial?.id}");

        // The step takes over the blocking: the page's blocker goes as it starts.
        StartTutorialStepSignal.Dispatch(instance.currentStep!, tutorial!);
        SwitchMenuBackAsFarAsPossibleSignal.Dispatch(false);
    }
}
