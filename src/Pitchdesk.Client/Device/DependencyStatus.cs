namespace Pitchdesk.Client.Device;

/// <summary>Whether the cloud services can run on this device.</summary>
public enum DependencyStatus
{
    Available,
    UnavailableDisabled,
}
