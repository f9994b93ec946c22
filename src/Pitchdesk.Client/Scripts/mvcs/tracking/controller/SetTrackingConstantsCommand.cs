/*
 * Puts the injected constants into the configuration model in place of the previous object. It
 * neither touches the manager tasks nor dispatches a signal; ResetManagerTaskModelCommand does
 * both.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using Pitchdesk.Mvcs;
using TrackingConstants = Generated.Tallis.Modules.Tracking.ConstantsServerModel;

namespace com.brambleworks.pitchdesk.mvcs.tracking.controller;

/// <summary>Stores pushed tracking constants.</summary>
public sealed class SetTrackingConstantsCommand : Command
{
    [Inject] public TrackingConstants Constants { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;

    public override void Execute() => ConfigurationModel.TrackingConfiguration = Constants;
}
