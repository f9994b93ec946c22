/*
 * Receives the tactics as pushed models and sends changes as requests. Loading registers this
 * object as the publisher's listener; OnMessageUpdated then stores each model and tells the
 * screens. Saving does not touch the model here.
 */
using com.brambleworks.pitchdesk.mvcs.tactics.config;
using com.brambleworks.pitchdesk.mvcs.tactics.model;
using Generated.Tallis;
using Generated.Tallis.Modules.Tactics;
using Orvex.VELL.Common;
using Pitchdesk.Mvcs;
using Tarn.Core.Services.Publisher;
using Vell.Common.Service.Impl;
using TacticsModel = Generated.Tallis.Modules.Tactics.ModelType;
using TacticsRequest = Generated.Tallis.Modules.Tactics.ClientRequestType;

namespace com.brambleworks.pitchdesk.mvcs.tactics.service;

/// <summary>Keeps the tactic settings model in step with the server.</summary>
public sealed class TacticService : VellService, ITacticService, IMessageUpdated<TacticSettingsServerModel>
{
    private PushedModelLoad<TacticSettingsServerModel> _settings = NewLoad();

    [Inject] public IModelUpdatePublisherProvider Publishers { get; set; } = null!;
    [Inject] public ITacticSettingsModel TacticSettingsModel { get; set; } = null!;
    [Inject] public TacticSettingsUpdatedSignal TacticSettingsUpdatedSignal { get; set; } = null!;

    public IPromise<TacticSettingsServerModel> LoadTacticSettings() => _settings.Load(() =>
        Publishers.GetModelPublisher(ModuleType.Tactics, (int)TacticsModel.Settings, TacticSettingsServerModel.Parser)
            .WithListener(this)
            .Ready());

    /// <summary>
    /// The request carries a clone, so later edits of the caller's options cannot alter it.
    /// </summary>
    public IPromise SetTacticSettings(Options options) => SendVoidRequest(
        ModuleType.Tactics,
        TacticsRequest.SetTactics,
        new SetTacticsRequest { SelectedOptions = options.Clone() },
        SetTacticsResult.Parser,
        RequestOrigin.User);

    public void OnMessageUpdated(TacticSettingsServerModel model)
    {
        // The load and the model get the same instance, and both are set before the signal goes
        // out, because its listeners read the model.
        TacticSettingsModel.Current = _settings.Latest = model;
        TacticSettingsUpdatedSignal.Dispatch();
    }

    public void OnMessageRevoked()
    {
        // The fresh load is in place before the old one is revoked, so code that reacts to the
        // revocation by loading again does not meet the revoked load.
        var revoked = _settings;
        _settings = NewLoad();
        revoked.Revoke("tactic settings model was revoked");
    }

    private static PushedModelLoad<TacticSettingsServerModel> NewLoad() => new("Tactic settings");
}
