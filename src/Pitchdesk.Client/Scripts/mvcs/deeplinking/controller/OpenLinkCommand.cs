using com.brambleworks.pitchdesk.mvcs.deeplinking.model;
using com.brambleworks.pitchdesk.mvcs.deeplinking.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Device;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.deeplinking.controller;

/// <summary>Opens a typed or pasted address as the system would open a followed link, and says why when it cannot.</summary>
public sealed class OpenLinkCommand : Command
{
    [Inject] public string Address { get; set; } = null!;

    public override void Execute()
    {
        if (LinkActivations.Read(Address) is not { } link)
        {
            Notices.Refuse("dialog_body_link_refused", "dialog_header_link_refused", LinkActivations.ShareBase, LinkActivations.MailAddress);
        }
        else if (!IsWhole(link))
        {
            Notices.Refuse("dialog_body_link_cut", "dialog_header_link_cut");
        }
        else
        {
            LinkActivations.Open(Address);
        }
    }

    // A pasted link is often cut short. Followed from a message, the game drops such a link and only logs it; typed
    // by hand, the player is told, or the field would empty and nothing happen.
    private static bool IsWhole(DeepLinkActivation link) => link.Pairs.GetValueOrDefault("type") switch
    {
        nameof(DeepLinkTypes.DirectNegotiation) => DeepLinkDirectNegotiationVO.FromDictionary(link.Pairs) is not null,
        nameof(DeepLinkTypes.CompetitionInvite) => DeepLinkCompetitionInviteVO.FromDictionary(link.Pairs) is not null,
        nameof(DeepLinkTypes.FriendlyMatch) => !string.IsNullOrWhiteSpace(link.Pairs.GetValueOrDefault("userid")),
        nameof(DeepLinkTypes.Login) => link.Pairs.ContainsKey("code") && link.Pairs.ContainsKey("accountId"),
        _ => false,
    };
}
