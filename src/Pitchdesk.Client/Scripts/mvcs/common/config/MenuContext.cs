using com.brambleworks.pitchdesk.mvcs.analytics.service.api;
using com.brambleworks.pitchdesk.mvcs.help.view;
using com.brambleworks.pitchdesk.mvcs.support.view;
using com.brambleworks.pitchdesk.mvcs.tutorial.config;
using com.brambleworks.pitchdesk.mvcs.tutorial.view;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.common.config;

/// <summary>The base of every screen's context. A screen overrides the hooks for which it has rows.</summary>
public abstract class MenuContext : Context
{
    private const string ScreenViewEvent = "screen_view";
    private const string ScreenNameParameter = "screen_name";

    /// <summary>The name under which analytics and the tutorial know the screen.</summary>
    public string ContextName => GetType().Name;

    /// <summary>Runs each time the screen has slid in.</summary>
    public virtual void OnTweenFinished()
    {
        Get<IAnalyticsService>().TrySendDesignEvent(ScreenViewEvent, [new(ScreenNameParameter, ContextName)]);
        Get<StartTutorialByNameContextSignal>().Dispatch(ContextName);
        Get<AutoStartTutorialsSignal>().Dispatch();
    }

    protected override void MapBindings()
    {
        BindMediators();
        BindModels();
        BindServices();
        BindSignals();
        BindCommands();
    }

    /// <summary>Binds the views that any screen may hold; an override calls this first to keep them.</summary>
    protected virtual void BindMediators()
    {
        Mediate<HelpView, HelpMediator>();
        Mediate<TutorialTriggerIndicatorView, TutorialTriggerIndicatorMediator>();
        Mediate<SupportView, SupportMediator>();
        Mediate<UnreadMessagesView, UnreadMessagesMediator>();
    }

    protected virtual void BindModels()
    {
    }

    protected virtual void BindServices()
    {
    }

    protected virtual void BindSignals()
    {
    }

    protected virtual void BindCommands()
    {
    }
}
