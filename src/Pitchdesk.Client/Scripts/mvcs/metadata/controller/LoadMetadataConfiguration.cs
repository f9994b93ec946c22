/*
 * Loads the metadata constants as one step of the login. The command holds itself open, stores the
 * constants when the promise resolves and then releases itself, while an error ends the step
 * through Fail.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.login.controller;
using com.brambleworks.pitchdesk.mvcs.metadata.service.api;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.metadata.controller;

/// <summary>Puts the metadata constants into the configuration model.</summary>
public sealed class LoadMetadataConfiguration : LoginStepCommand
{
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;
    [Inject] public IMetadataService MetadataService { get; set; } = null!;

    protected override void InternalExecute()
    {
        Retain();
        // Storing comes before the release, so that whatever waits for this step finds the
        // configuration filled.
        MetadataService.LoadProperties()
            .Then(constants => ConfigurationModel.MetadataConfiguration = constants)
            .Then(this.ReleaseSafe)
            .FinalizeWith(new ErrorHandler().Always(Fail));
    }
}
