using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.newsCenter.view;

namespace com.brambleworks.pitchdesk.mvcs.newsCenter.config;

/// <summary>The news centre: every article in a list, and the chosen one beside it.</summary>
public sealed class NewsCenterContext : MenuContext
{
    protected override void BindMediators()
    {
        base.BindMediators();
        Mediate<NewsCenterListView, NewsCenterListMediator>();
    }
}

/// <summary>The root of the news centre.</summary>
public sealed class NewsCenterBootstrap : MenuContextView
{
    protected override void OnCreate()
    {
        base.OnCreate();
        StartContext<NewsCenterContext>();
    }
}
