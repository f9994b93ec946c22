using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace Tarn.Core.Services.Auth;

/// <summary>Asks the operating system for its time zone, once per run.</summary>
public sealed class IOSTimeZoneGetter : Component, ITimeZoneProvider
{
    private const string FallbackLocation = "Europe/Zorozi";

    private static IOSTimeZoneGetter? _instance;

    private string? _locationId;

    public static IOSTimeZoneGetter Instance => PersistentComponent.FindOrCreate(ref _instance, "TimeZoneCallbackReceiver");

    public IPromise<string> RequestTimeZoneIdentifier() => Promise.Resolved(_locationId ??= ReadLocationId());

    private static string ReadLocationId()
    {
        try
        {
            var zone = Time.Provider.LocalTimeZone;
            return !zone.HasIanaId && TimeZoneInfo.TryConvertWindowsIdToIanaId(zone.Id, out var id) ? id : zone.Id;
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return FallbackLocation;
        }
    }
}
