using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.homeNotifications.view;

/// <summary>The assistant's hint at something worth doing. A click leads there and silences that hint for an hour.</summary>
public sealed class AssistantHomeNotificationView : View, IStackableActionView
{
    private long _lastCheckTimestamp;
    private IAssistantValidator? _hint;

    public required Label label { get; init; }

    public long retryTimeInMs { get; init; } = 5000;

    public long disabledAfterClickTimeInMs { get; init; } = TimeSpan.MillisecondsPerHour;

    public Func<IAssistantValidator?>? GetAssistantData { get; set; }

    public bool IsAvailable
    {
        get
        {
            var now = GameTimer.Now;
            if (_hint is null ? now - _lastCheckTimestamp > retryTimeInMs : !_hint.IsDue(now))
            {
                (_hint, _lastCheckTimestamp) = (GetAssistantData?.Invoke(), now);
                label.Text = _hint?.Message ?? "";
            }

            return _hint is not null;
        }
    }

    public void OnClickMessage()
    {
        if (_hint is { } hint)
        {
            hint.NextCheckTimestamp = GameTimer.Now + disabledAfterClickTimeInMs;
            Preferences.SetFloat(hint.GetType().Name, hint.NextCheckTimestamp);
            Preferences.Save();
            hint.React();
        }
    }

    protected override void OnCreate() => this.Sibling<Button>().OnClick.Add(OnClickMessage);

    // What the player does on another screen may call for a more urgent hint.
    protected override void OnDisable() => (_hint, _lastCheckTimestamp) = (null, 0);
}
