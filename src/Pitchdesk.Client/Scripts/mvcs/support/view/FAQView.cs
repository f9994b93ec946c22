using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.support.view;

/// <summary>Makes the button on its object open the frequently asked questions.</summary>
public sealed class FAQView : View
{
    public event Action? ButtonClicked;

    public void HandleButtonClick() => ButtonClicked?.Invoke();

    protected override void OnCreate() => GetComponent<Button>()?.OnClick.Add(HandleButtonClick);
}
