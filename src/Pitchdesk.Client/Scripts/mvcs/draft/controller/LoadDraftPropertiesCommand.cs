using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.draft.service.api;
using com.brambleworks.pitchdesk.mvcs.login.controller;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.draft.controller;

/// <summary>The loading step that fetches the prices and limits of the draft and the academy.</summary>
public sealed class LoadDraftPropertiesCommand : LoginStepCommand
{
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;
    [Inject] public IDraftService DraftService { get; set; } = null!;

    protected override void InternalExecute() => this.Await(
        DraftService.LoadProperties().Then(constants => { ConfigurationModel.DraftConfiguration = constants; }));
}
