using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.homeNotifications.view;

/// <summary>A hint that leads wherever the menu link on its object does.</summary>
public abstract class AssistantValidator(string messageKey) : Component, IAssistantValidator
{
    public virtual string Message => VellLocalization.Get(messageKey)!;

    public long NextCheckTimestamp { get; set; }

    public abstract bool IsValid();

    public virtual void React() => GetComponent<MenuLinkView>()?.ShowContent();
}
