using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.common.config;

/// <summary>Binds a set of services, so that a context can swap the whole set for offline ones.</summary>
public interface IServiceInstaller
{
    void InstallServices(IInjectionBinder injectionBinder);
}
