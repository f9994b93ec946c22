using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.game.view;

namespace com.brambleworks.pitchdesk.mvcs.livematch.config;

/// <summary>The root of the live-match screen, which has its own way back and no menu.</summary>
public sealed class LiveMatchBootstrap : MenuContextView, IHeadlineButtonSetting
{
    public bool IsMenuButtonActive => false;

    public bool IsBackButtonActive => false;

    protected override void OnCreate()
    {
        base.OnCreate();
        StartContext<LiveMatchContext>();
    }
}
