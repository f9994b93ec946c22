using com.brambleworks.pitchdesk.mvcs.inbox.model.vo;
using com.brambleworks.pitchdesk.mvcs.inbox.util;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.inbox.view;

/// <summary>The header's way into the inbox: the number of unread letters, and a chime and the subject of a new one.</summary>
public sealed class InboxHeaderView : View
{
    public required AmountRenderer unreadIndicator { get; init; }

    public AudioClip? audioClip { get; init; }

    public float soundVolume { get; init; } = 1;

    public required ButtonNotification buttonNotification { get; init; }

    public void NotifyNewLetterReceived(LetterVO letter)
    {
        SoundManager.Instance?.PlaySoundClip(audioClip, soundVolume);
        if (letter.content?.Subject is { } subject)
        {
            buttonNotification.StartAnimation(subject.ExtractValue());
        }
    }

    public void SetUnreadCount(int count) => unreadIndicator.RenderAmount(count);
}
