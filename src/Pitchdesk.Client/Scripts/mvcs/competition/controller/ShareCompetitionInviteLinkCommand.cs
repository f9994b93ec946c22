/*
 * Combines a localized text, which names the invite's lifetime in hours, with a link made from the
 * own player's id and the invite's id, and waits for the share sheet.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.deeplinking.model.vo;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Device;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.competition.controller;

/// <summary>Hands the link of an invite to the share sheet.</summary>
public sealed class ShareCompetitionInviteLinkCommand : Command
{
    [Inject] public string InviteId { get; set; } = null!;
    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;

    public override void Execute()
    {
        var text = VellLocalization.Format("invite_deep_link_text", ConfigurationModel.InviteConfiguration.InviteTtlHours);
        // The sharing player is the host, so the own id goes into the link beside the invite's.
        this.Await(ShareSheet.Share($"{text}\n", new DeepLinkCompetitionInviteVO(PlayerModel.MyPlayer.id, InviteId).ToLink()));
    }
}
