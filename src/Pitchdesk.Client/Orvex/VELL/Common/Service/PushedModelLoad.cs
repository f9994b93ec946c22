using Pitchdesk.Mvcs;
using Tarn.Core.Services.Exceptions;

namespace Vell.Common.Service.Impl;

/// <summary>
/// A service's load of one pushed model. Callers share a pending load, a failed one is tried again,
/// and a finished one yields the latest value.
/// </summary>
/// <param name="name">Names the value in the failure of a load that ends without one.</param>
/// <param name="isOptional">Whether a load yields none, instead of failing, when the server has no such model.</param>
public sealed class PushedModelLoad<T>(string name, bool isOptional = false)
    where T : class?
{
    private Promise<T>? _load;

    /// <summary>Set by the service at every push.</summary>
    public T? Latest { get; set; }

    public bool IsPending => _load is { State: PromiseState.Pending };

    public bool IsResolved => _load is { State: PromiseState.Resolved };

    /// <param name="subscribe">Adds the service to the model's publisher and promises its readiness.</param>
    public IPromise<T> Load(Func<IPromise> subscribe)
    {
        if (IsResolved)
        {
            return Promise.Resolved(Latest!);
        }

        if (IsPending)
        {
            return _load!;
        }

        var load = _load = new Promise<T>();
        subscribe().Done(() => Settle(load), load.RejectIfPending);
        return load;
    }

    /// <summary>Rejects a pending load; any other is left as it is.</summary>
    public void Revoke(string message) => _load?.RejectIfPending(new ModelRevokedException(message));

    private void Settle(Promise<T> load)
    {
        if (Latest is not null || isOptional)
        {
            load.ResolveIfPending(Latest!);
        }
        else
        {
            load.RejectIfPending(new InvalidOperationException($"{name} were not loaded"));
        }
    }
}
