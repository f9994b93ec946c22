/*
 * Turns the player that the base class has loaded and tagged into a listing on the transfer
 * market. He is first detached from any owner and given a fresh mock club with a random name.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.transfer.model.api;
using com.brambleworks.pitchdesk.mvcs.transfer.service.impl;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.preparator;

/// <summary>Puts a player of a made-up club on the transfer market.</summary>
public sealed class BuyFieldPlayerPreparator(string tag) : FieldPlayerPreparator(tag, "buying")
{
    [Inject] public ITransferModel TransferModel { get; set; } = null!;

    protected override void Place(FieldPlayerVO player)
    {
        player.player = null;
        player.club = new ClubVO
        {
            id = "NPC Club",
            name = RandomNameProvider.GetRandomClubName(),
            isMockClub = true,
            isNpc = true,
            updateTimeStamp = GameTimer.Now,
        };
        // Comes last because the listing is built from the player, who should already carry the
        // new club.
        TransferModel.Transfers.Add(TutorialTransferMarketService.CreateTutorialTransferListing(player));
    }
}
