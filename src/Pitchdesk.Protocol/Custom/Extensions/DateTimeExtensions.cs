using ProtoDateTime = Generated.Orvex.Types.DateTime;

namespace Orvex.sdk.Custom.Extensions;

/// <summary>Readings of a protocol time stamp as Unix time.</summary>
public static class DateTimeExtensions
{
    public static long InMs(this ProtoDateTime dt) => dt.GetUnixMillis();

    public static long InNs(this ProtoDateTime dt) => dt.UnixDateTime;
}
