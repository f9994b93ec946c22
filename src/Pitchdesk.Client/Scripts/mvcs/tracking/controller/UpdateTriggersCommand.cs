/*
 * Adds the injected triggers to the trigger model first and then dispatches the same list, so a
 * listener that queries the model finds them there. The signal carries just the list handed in.
 */
using com.brambleworks.pitchdesk.mvcs.tracking.config;
using com.brambleworks.pitchdesk.mvcs.tracking.model.api;
using com.brambleworks.pitchdesk.mvcs.tracking.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.tracking.controller;

/// <summary>Adds triggers to the model and announces them.</summary>
public sealed class UpdateTriggersCommand : Command
{
    [Inject] public List<TriggerVO> Triggers { get; set; } = null!;
    [Inject] public ITriggerModel TriggerModel { get; set; } = null!;
    [Inject] public TriggersUpdatedSignal TriggersUpdatedSignal { get; set; } = null!;

    public override void Execute()
    {
        TriggerModel.Add(Triggers);
        TriggersUpdatedSignal.Dispatch(Triggers);
    }
}
