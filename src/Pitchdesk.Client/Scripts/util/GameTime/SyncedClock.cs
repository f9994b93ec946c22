using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>The device's wall clock, shifted to agree with the server time that it was last given.</summary>
internal sealed class SyncedClock
{
    private long? _serverTime;
    private long _deviceTimeAtSync;

    public long Now => _serverTime + (DeviceTime - _deviceTimeAtSync) ?? DeviceTime;

    public DateTime Today => DateTimeUtil.ParseUnixTimestamp(Now).MidnightBefore();

    public long ServerTime
    {
        get => _serverTime ?? DeviceTime;
        set
        {
            _serverTime = value;
            _deviceTimeAtSync = DeviceTime;
        }
    }

    private static long DeviceTime => Time.UtcNow.ToUnixTimeMilliseconds();
}
