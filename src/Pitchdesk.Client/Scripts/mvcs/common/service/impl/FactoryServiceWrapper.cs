using com.brambleworks.pitchdesk.mvcs.common.service.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.common.service.impl;

/// <summary>The base of the wrappers that get a service's tutorial or real implementation from the shared factory.</summary>
public abstract class FactoryServiceWrapper<TService, TTutorial, TReal>
    where TService : class
    where TTutorial : class, TService
    where TReal : class, TService
{
    [Inject] public ITutorialServiceFactory Factory { get; set; } = null!;

    /// <summary>Chosen anew at every call, by the tutorial's mock-data mode.</summary>
    protected TService Service => Factory.GetService<TService>();

    protected TService RealService => Factory.GetRealService<TService>();

    [PostConstruct]
    public void Init() => Factory.RegisterServices<TTutorial, TReal>();
}
