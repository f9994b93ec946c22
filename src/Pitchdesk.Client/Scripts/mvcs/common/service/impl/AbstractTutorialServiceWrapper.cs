using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.common.service.impl;

/// <summary>The base of the wrappers that keep their own two implementations, each made when it is first needed.</summary>
public abstract class AbstractTutorialServiceWrapper<TTutorial, TServer>
    where TTutorial : class, new()
    where TServer : class, new()
{
    [Inject] public IInjectionBinder InjectionBinder { get; set; } = null!;

    protected TTutorial TutorialService => field ??= CreateInstance<TTutorial>();

    protected TServer ServerService => field ??= CreateInstance<TServer>();

    private T CreateInstance<T>()
        where T : class, new() => InjectionBinder.Inject(new T());
}
