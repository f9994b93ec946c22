using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace Pitchdesk.Client.Device;

/// <summary>Stands in for the cloud's push messaging: it hands out a stored random token and never receives anything.</summary>
public static class LocalCloudMessaging
{
    private const string TokenKey = "pushToken";

    public static IPromise<string> GetToken()
    {
        if (!Preferences.HasKey(TokenKey))
        {
            Preferences.SetString(TokenKey, Guid.NewGuid().ToString("N"));
        }

        return Promise.Resolved(Preferences.GetString(TokenKey));
    }

    public static IPromise DeleteToken()
    {
        Preferences.DeleteKey(TokenKey);
        return Promise.Resolved();
    }
}
