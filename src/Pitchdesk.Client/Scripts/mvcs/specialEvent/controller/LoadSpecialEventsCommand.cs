using com.brambleworks.pitchdesk.mvcs.login.controller;
using com.brambleworks.pitchdesk.mvcs.specialEvent.service.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.specialEvent.controller;

/// <summary>The loading step that fills the special-event model from the server's calendar, before its artwork is sent for.</summary>
public sealed class LoadSpecialEventsCommand : LoginStepCommand
{
    [Inject] public ISpecialEventService SpecialEventService { get; set; } = null!;

    protected override void InternalExecute() => this.Await(SpecialEventService.LoadSpecialEvents());
}
