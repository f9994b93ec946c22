using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.support.view;

/// <summary>The badge that counts unread answers from the help desk.</summary>
public sealed class UnreadMessagesView : View
{
    public required SceneObject indicator { get; init; }

    public required Label count { get; init; }

    public void SetCount(int unread)
    {
        indicator.SetActive(unread > 0);
        count.Text = $"{unread}";
    }
}
