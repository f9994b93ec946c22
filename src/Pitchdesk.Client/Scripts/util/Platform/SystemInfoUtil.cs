using Pitchdesk.Client.Device;

namespace com.brambleworks.pitchdesk.util;

/// <summary>The identifier of this device, as the server knows it from the login.</summary>
public static class SystemInfoUtil
{
    public static string deviceUniqueIdentifier => DeviceInfo.UniqueId;
}
