using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Gives a headline the title of its page when that page is centred.</summary>
public sealed class LiveMatchPreviewScreenHeadlineChanger : Component
{
    public required CenterOnChild onCenterNotifier { get; init; }

    public required Label headline { get; init; }

    public required string headlineLocaKey { get; init; }

    public void ChangeHeadline(SceneObject go)
    {
        if (go == SceneObject)
        {
            headline.Text = VellLocalization.Get(headlineLocaKey)!.ToUpperInvariant();
        }
    }

    protected override void OnCreate() => onCenterNotifier.Centered += ChangeHeadline;
}
