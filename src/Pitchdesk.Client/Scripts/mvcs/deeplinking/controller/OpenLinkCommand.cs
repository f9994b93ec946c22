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
        if (!LinkActivations.Open(Address))
        {
            Notices.Refuse("dialog_body_link_refused", "dialog_header_link_refused", LinkActivations.ShareBase, LinkActivations.MailAddress);
        }
    }
}
