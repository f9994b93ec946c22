using System.Security.Cryptography;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>The identifier of this device. A desktop has none to ask for, so each profile makes up its own once.</summary>
public static class SystemInfoUtil
{
    private const string PreferenceKey = "DeviceId";

    public static string deviceUniqueIdentifier
    {
        get
        {
            if (Preferences.GetString(PreferenceKey).Length == 0)
            {
                Preferences.SetString(PreferenceKey, RandomNumberGenerator.GetHexString(16, lowercase: true));
                Preferences.Save();
            }

            return Preferences.GetString(PreferenceKey);
        }
    }
}
