/*
 * Keeps two separate sets of registered classes and created services, one for the tutorial and one
 * for real play. Wrappers register a pair of classes first; a later request picks the set by the
 * tutorial's mode, finds a class that fits the wanted type and creates it on first use. After that
 * the same instance is returned until the tutorial set is cleaned up.
 */
using com.brambleworks.pitchdesk.mvcs.common.service.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.common.service.impl;

/// <inheritdoc/>
public sealed class TutorialServiceFactory : ITutorialServiceFactory
{
    private readonly Implementations _tutorial = new();
    private readonly Implementations _real = new();

    /// <summary>Where no tutorial model is bound, the real services answer.</summary>
    [Inject(Optional = true)] public ITutorialModel? TutorialModel { get; set; }

    [Inject] public IInjectionBinder InjectionBinder { get; set; } = null!;

    /// <summary>
    /// The mode is read at each call, so a caller that stores the result keeps the old service when
    /// the mode changes.
    /// </summary>
    public T GetService<T>()
        where T : class => TutorialModel is { MockDataMode: true } ? GetTutorialService<T>() : GetRealService<T>();

    public T GetRealService<T>()
        where T : class => _real.Get<T>(InjectionBinder);

    public T GetTutorialService<T>()
        where T : class => _tutorial.Get<T>(InjectionBinder);

    public void CleanupTutorial()
    {
        _tutorial.Cache.Values.OfType<IDisposable>().ToList().ForEach(service => service.Dispose());
        // Only the instances go; the registered classes stay, so the next request can create them
        // again.
        _tutorial.Cache.Clear();
    }

    public void RegisterServices<TTutorial, TReal>(IInjectionBinder? binder = null)
        where TTutorial : class
        where TReal : class
    {
        // A null binder is stored as it is and replaced by the factory's own when the service is
        // created.
        _tutorial.Classes.Add((typeof(TTutorial), binder));
        _real.Classes.Add((typeof(TReal), binder));
    }

    /// <summary>Names each injection of a registered class that could not be filled. They are not in any binding table.</summary>
    public IEnumerable<string> FindUnresolved() =>
        _tutorial.Classes.Concat(_real.Classes).SelectMany(entry => (entry.Binder ?? InjectionBinder).FindUnresolved(entry.Class));

    private sealed class Implementations
    {
        public List<(Type Class, IInjectionBinder? Binder)> Classes { get; } = [];

        /// <summary>By the type that was asked for.</summary>
        public Dictionary<Type, object> Cache { get; } = [];

        public T Get<T>(IInjectionBinder defaultBinder)
        {
            if (!Cache.TryGetValue(typeof(T), out var service))
            {
                // Stored only after Create succeeds, so a failed creation is tried again at the
                // next request.
                service = Cache[typeof(T)] = Create(typeof(T), defaultBinder);
            }

            return (T)service;
        }

        private object Create(Type wanted, IInjectionBinder defaultBinder)
        {
            // The first registered class that fits wins, so the order of registration matters when
            // several implement the wanted type.
            var index = Classes.FindIndex(entry => wanted.IsAssignableFrom(entry.Class));
            var (type, binder) = index >= 0 ? Classes[index] : throw new NotSupportedException(wanted.Name);
            // GetConstructors lists public constructors only, so a class without one is refused
            // here before the binder is asked.
            return type.GetConstructors().Length > 0
                ? (binder ?? defaultBinder).Create(type)
                : throw new InvalidOperationException($"failed to find a constructor for {wanted.Name}");
        }
    }
}
