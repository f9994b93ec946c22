/*
 * Runs a routine that switches the warning view on or off by the notification permission. Observe
 * starts it on registration and on later enables, and Clear stops it on disable and removal. The
 * routine in progress is held in _observation.
 */
using System.Collections;
using com.brambleworks.pitchdesk.mvcs.notification.service.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.notification.view;

/// <summary>Looks every second whether notifications are allowed, and shows the warning while they are not.</summary>
public sealed class NotificationWarningMediator : Mediator<NotificationWarningView>
{
    private static readonly Wait OneSecond = Wait.Seconds(1);

    private Routine? _observation;
    private bool _registered;

    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;
    [Inject] public ILocalNotificationService NotificationService { get; set; } = null!;

    public void Clear()
    {
        // Does nothing when no routine runs, so a removal may follow a disable.
        _observation?.Stop();
        _observation = null;
    }

    protected override void OnRegister()
    {
        Observe();
        _registered = true;
    }

    protected override void OnEnable()
    {
        // An enable that comes before registration starts nothing, as OnRegister starts the
        // routine itself.
        if (_registered)
        {
            Observe();
        }
    }

    protected override void OnDisable() => Clear();

    protected override void OnRemove() => Clear();

    private void Observe()
    {
        // Stopping the old routine first keeps two from running side by side.
        Clear();
        _observation = GameTimer.AddRoutine(Observation());
    }

    private IEnumerator Observation()
    {
        while (true)
        {
            // Asking again each round picks up a permission that changes while the screen is open.
            // In MockDataMode the warning stays hidden whatever the status.
            View.SetActive(!TutorialModel.MockDataMode && NotificationService.GetPermissionStatus() != NotificationStatus.Allowed);
            yield return OneSecond;
        }
    }
}
