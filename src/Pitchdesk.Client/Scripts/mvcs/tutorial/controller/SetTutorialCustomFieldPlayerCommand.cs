/*
 * Converts the injected field player to the server's custom player data and hands it to the
 * tutorial service, with Await tying the command to the promise of that call. It changes no model
 * itself.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.service.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.controller;

/// <summary>Sends the field player that the user has designed.</summary>
public sealed class SetTutorialCustomFieldPlayerCommand : Command
{
    [Inject] public FieldPlayerVO FieldPlayer { get; set; } = null!;
    [Inject] public ITutorialService TutorialService { get; set; } = null!;

    public override void Execute() => this.Await(TutorialService.SetCustomFieldPlayer(FieldPlayer.ToCustomPlayerData()));
}
