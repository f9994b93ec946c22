using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.common.service.api;

/// <summary>Builds and keeps the real and the tutorial implementation of the services that have both.</summary>
public interface ITutorialServiceFactory
{
    /// <summary>The tutorial implementation while the tutorial runs on mock data, else the real one.</summary>
    T GetService<T>()
        where T : class;

    T GetRealService<T>()
        where T : class;

    T GetTutorialService<T>()
        where T : class;

    /// <summary>Disposes and forgets the tutorial implementations, so that the next tutorial gets fresh ones.</summary>
    void CleanupTutorial();

    /// <param name="binder">The binder that builds the two, when it is not the factory's own.</param>
    void RegisterServices<TTutorial, TReal>(IInjectionBinder? binder = null)
        where TTutorial : class
        where TReal : class;
}
