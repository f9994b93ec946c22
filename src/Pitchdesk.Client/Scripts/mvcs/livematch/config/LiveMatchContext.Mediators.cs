using com.brambleworks.pitchdesk.mvcs.livematch.driver;

namespace com.brambleworks.pitchdesk.mvcs.livematch.config;

public sealed partial class LiveMatchContext
{
    // Without the base's rows: a match offers no help, support or inbox.
    protected override void BindMediators()
    {
        Mediate<MatchDriverView, MatchDriverMediator>();
        BindPanelMediators();
        BindMatchScreenMediators();
        BindPreAndPostMatchMediators();
    }
}
