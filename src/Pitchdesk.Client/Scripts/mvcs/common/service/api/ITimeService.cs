using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.common.service.api;

/// <summary>Tells the server's time, in Unix milliseconds.</summary>
public interface ITimeService
{
    IPromise<long> GetTime();
}
