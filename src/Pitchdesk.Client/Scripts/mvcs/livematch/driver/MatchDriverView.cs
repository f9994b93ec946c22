using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.livematch.driver;

/// <summary>Carries the driver on the live-match screen. It draws nothing.</summary>
public sealed class MatchDriverView : View, IMatchStateLocationProvider
{
    public StateLocationVO? Location { get; set; }
}
