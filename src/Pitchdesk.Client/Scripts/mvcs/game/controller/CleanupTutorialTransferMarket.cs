using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.api;
using com.brambleworks.pitchdesk.mvcs.inbox.model.api;
using com.brambleworks.pitchdesk.mvcs.transfer.service.impl;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.game.controller;

/// <summary>
/// Forgets the foreign players that the tutorial's market brought in, and the offers it wrote for the manager's own:
/// their answers mean nothing to the server.
/// </summary>
public sealed class CleanupTutorialTransferMarket : Command
{
    [Inject] public IFieldPlayerModel FieldPlayerModel { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public ILetterModel LetterModel { get; set; } = null!;

    public override void Execute()
    {
        foreach (var fieldPlayer in FieldPlayerModel.GetAll())
        {
            if (fieldPlayer.club is null)
            {
                Log.Warning($"Field player {fieldPlayer.id} has no club");
            }
            else if (fieldPlayer.club.id != ClubModel.MyClub.id)
            {
                FieldPlayerModel.Remove(fieldPlayer);
            }
        }

        foreach (var letter in LetterModel.GetAll().Where(letter => letter.id.ToString().StartsWith(MockNPCOfferLetter.IdPrefix, StringComparison.Ordinal)))
        {
            LetterModel.Remove(letter);
        }
    }
}
