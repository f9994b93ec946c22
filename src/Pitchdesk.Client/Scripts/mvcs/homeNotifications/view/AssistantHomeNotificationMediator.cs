using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.homeNotifications.view;

/// <summary>Searches the validators below the tile, in their order, for a hint that applies and is not silenced.</summary>
public sealed class AssistantHomeNotificationMediator : Mediator<AssistantHomeNotificationView>
{
    [Inject] public IInjectionBinder InjectionBinder { get; set; } = null!;

    protected override void OnRegister()
    {
        var validators = GetComponentsInChildren<IAssistantValidator>();
        foreach (var validator in validators)
        {
            InjectionBinder.Inject(validator);
            validator.NextCheckTimestamp = (long)Preferences.GetFloat(validator.GetType().Name);
        }

        View.GetAssistantData = () => validators.Find(validator => validator.IsDue(GameTimer.Now));
        WhenRemoved(() => View.GetAssistantData = null);
    }
}
