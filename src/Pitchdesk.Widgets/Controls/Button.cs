namespace Pitchdesk.Widgets;

/// <summary>Runs its handlers when its object is clicked.</summary>
public class Button : Control, IClickHandler
{
    public HandlerList OnClick { get; } = new();

    void IClickHandler.OnClick()
    {
        if (IsUsable)
        {
            OnClick.Invoke();
        }
    }
}
