/*
 * Shares one promise for a module's constants among all callers. The first LoadConstants
 * subscribes as a listener; the publisher hands the model to OnMessageUpdated, and once it is
 * ready the promise resolves with that model. A revocation or a rejected load makes the next call
 * subscribe again.
 */
using Generated.Tallis;
using Google.Protobuf;
using Orvex.VELL.Common;
using Pitchdesk.Mvcs;
using Tarn.Core.Services.Exceptions;
using Tarn.Core.Services.Publisher;
using Vell.Common.Service.Impl;

namespace com.brambleworks.pitchdesk.mvcs.common.service.impl;

/// <summary>The base of a service that loads one module's constants once, and anew only after a failure.</summary>
public abstract class ConstantsService<TModel>(ModuleType module, int modelType, MessageParser<TModel> parser)
    : VellService, IMessageUpdated<TModel>
    where TModel : class, IMessage<TModel>
{
    private Promise<TModel>? _constantsPromise;
    private TModel? _constants;

    [Inject] public IModelUpdatePublisherProvider ModelUpdatePublisherProvider { get; set; } = null!;

    public void OnMessageUpdated(TModel model) => _constants = model;

    public void OnMessageRevoked()
    {
        var revoked = _constantsPromise;
        // Cleared before rejecting, so that a rejection handler that calls LoadConstants starts a
        // new load instead of getting the revoked promise.
        _constantsPromise = null;
        revoked?.RejectIfPending(new ModelRevokedException($"{module.ToString().ToLowerInvariant()} constants were revoked"));
    }

    protected IPromise<TModel> LoadConstants()
    {
        if (_constantsPromise is { State: not PromiseState.Rejected })
        {
            return _constantsPromise;
        }

        // The callbacks hold this local, so a late answer cannot settle the promise of a newer
        // load.
        var load = _constantsPromise = new Promise<TModel>();
        ModelUpdatePublisherProvider.GetModelPublisher(module, modelType, parser)
            .WithListener(this)
            .Ready()
            .Done(() => load.ResolveIfPending(_constants!), load.RejectIfPending);
        return load;
    }
}
