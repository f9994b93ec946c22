using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Opens the web page whose address the text table holds under a key.</summary>
public sealed class OpenExternalLink : Component, IClickHandler
{
    public string urlKey { get; set; } = "";

    public void OnClick()
    {
        if (urlKey.Length > 0)
        {
            Application.OpenAddress(VellLocalization.Get(urlKey)!);
        }
    }
}
