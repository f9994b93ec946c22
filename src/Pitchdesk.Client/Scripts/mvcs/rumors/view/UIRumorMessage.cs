using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.rumors.view;

/// <summary>
/// A rumour that slides in over the screen: a newspaper strip under a masthead with one line. A rumour that links to a
/// screen shows its headline, which the link explains; one without shows the whole message.
/// </summary>
public class UIRumorMessage : AbstractStackableUiMessage
{
    public Widget? backgroundSprite { get; init; }

    public Widget? headerSprite { get; init; }

    public Label? headline { get; init; }

    protected override void ConfigureNotification(string message, string? headline, MessageType type)
    {
        if (backgroundSprite is null || headerSprite is null || this.headline is null)
        {
            return;
        }

        backgroundSprite.Enabled = headerSprite.Enabled = true;
        this.headline.Text = linkOption == MenuLinkOptions.None ? message : headline ?? "";
    }

    protected override void OnStart()
    {
        if (backgroundSprite is not null)
        {
            StartRoutine(Linger(backgroundSprite.SceneObject));
        }
        else
        {
            OnTimeup();
        }
    }
}
