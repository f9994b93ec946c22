using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.home.view;

/// <summary>The server has no time slots to offer; the log says so when such a tile appears.</summary>
public sealed class NextTimeSlotMediator : Mediator<NextTimeSlotView>
{
    public void OnTimeSlotUpdated(long previousUpdateTime, long nextUpdateTime) => View.SetUpdateTimeSlot(previousUpdateTime, nextUpdateTime);

    protected override void OnRegister() => Log.Exception(new NotSupportedException("Loading / Handline of time slots is not yes implemented"));
}
