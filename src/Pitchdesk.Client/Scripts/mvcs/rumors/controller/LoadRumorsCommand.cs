/*
 * Holds the commands that fill and empty the rumour model. LoadRumorsCommand asks the service,
 * stores what it gets and ends in Release or, on errors, in Fail.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.rumors.config;
using com.brambleworks.pitchdesk.mvcs.rumors.model.vo;
using com.brambleworks.pitchdesk.mvcs.rumors.service.api;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.rumors.controller;

/// <summary>Loads the rumours into their model, one signal for each.</summary>
public sealed class LoadRumorsCommand : Command
{
    [Inject] public IModel<RumorVO> RumorModel { get; set; } = null!;
    [Inject] public IRumorService Service { get; set; } = null!;
    [Inject] public RumorUpdatedSignal RumorUpdatedSignal { get; set; } = null!;

    public override void Execute()
    {
        // Must precede the call, since a service may answer before LoadRumors returns, as the
        // tutorial's does, and Release would then come before Retain.
        Retain();
        Service.LoadRumors(
            rumors =>
            {
                // OfType skips null entries in the answer.
                foreach (var rumor in rumors.OfType<RumorVO>())
                {
                    // The rumour has to be in the model before the signal goes out, because
                    // RumorListMediator rereads the model on it.
                    RumorModel.Add(rumor);
                    RumorUpdatedSignal.Dispatch(rumor);
                }

                Release();
            },
            errors =>
            {
                Log.Error($"Cannot load rumors: {string.Join(", ", errors.Select(error => $"{error.Key} = {error.Value}"))}");
                Fail();
            });
    }
}

/// <summary>Forgets the tutorial's rumours.</summary>
public sealed class CleanupTutorialRumorsCommand : Command
{
    [Inject] public IModel<RumorVO> RumorModel { get; set; } = null!;

    /// <summary>
    /// Empties the whole model, not only rumours with tutorial ids, and sends no signal, so a list
    /// on screen keeps its rows until something else redraws it.
    /// </summary>
    public override void Execute() => RumorModel.RemoveAll();
}
