/*
 * Sends the own club's lineup to the server when its Dirty flag is set, and does nothing when it
 * is not. The command stays retained until the reply: success shows a message and releases it,
 * while a refusal restores the last lineup the server sent and then fails it.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.game.model.api;
using com.brambleworks.pitchdesk.mvcs.lineup.model.vo;
using com.brambleworks.pitchdesk.mvcs.lineup.service.api;
using com.brambleworks.pitchdesk.mvcs.match.controller;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.lineup.controller;

/// <summary>Sends the manager's lineup if it has been edited. One that the server refuses is taken back.</summary>
public sealed class SaveMyLineupCommand : Command
{
    [Inject] public ILineupModel LineupModel { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public ILineupService LineupService { get; set; } = null!;
    [Inject] public FriendlyMatchNotStartedSignal NotStartedSignal { get; set; } = null!;

    public override void Execute()
    {
        if (LineupModel.GetLineupByClub(ClubModel.MyClub) is not { } lineup)
        {
            Log.Exception(new NullReferenceException("tried to save an empty lineup"));
        }
        else if (lineup.Dirty)
        {
            // Cleared before sending, because LineupService holds back lineups pushed by the
            // server while it is set.
            lineup.Dirty = false;
            Retain();
            LineupService.SetLineup(lineup).Done(OnSaved, _ => Revert(lineup));
        }
    }

    private void OnSaved()
    {
        UiMessageFactory.ShowDefaultInfoMessage(VellLocalization.Get("info_message_lineup_set"), VellLocalization.Get("toast_squad_headline"));
        this.ReleaseSafe();
    }

    // Adding it again takes the position from those who were only in the refused lineup.
    private void Revert(LineupVO lineup) => LineupService.RevertLineup(lineup).Then(restored => LineupModel.Add(restored)).Finally(() =>
    {
        UiMessageFactory.ShowDefaultErrorMessage(VellLocalization.Get("error_message_lineup_set"));
        NotStartedSignal.Dispatch();
        // Stands in Finally, so the retained command ends as failed whether or not the lineup
        // could be restored.
        Fail();
    }).Done();
}
