using Pitchdesk.Mvcs;

namespace Tarn.Core.Services.Auth;

/// <summary>Tells the id of the device's time zone, such as "Europe/Lisbon".</summary>
public interface ITimeZoneProvider
{
    IPromise<string> RequestTimeZoneIdentifier();
}
