using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.deeplinking.controller;

/// <summary>Challenges by link are not taken up; the checks before it have had their say.</summary>
public sealed class DeepLinkStartFriendlyMatchCommand : Command
{
    public override void Execute()
    {
        Notices.Toast("toast_friendly_match_link_body", "toast_friendly_match_link_headline");
        Fail();
    }
}
