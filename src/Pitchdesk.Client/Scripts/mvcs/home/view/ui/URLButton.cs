using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.home.view;

/// <summary>Opens a web page when the button on its object is clicked.</summary>
public sealed class URLButton : Component
{
    public required string url { get; init; }

    protected override void OnCreate() => this.Sibling<Button>().OnClick.Add(() => Application.OpenAddress(url));
}
