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
        else if (!LinkActivations.IsWhole(link))
        {
            Notices.Refuse("dialog_body_link_cut", "dialog_header_link_cut");
        }
        else
        {
            LinkActivations.Open(Address);
        }
    }
}
