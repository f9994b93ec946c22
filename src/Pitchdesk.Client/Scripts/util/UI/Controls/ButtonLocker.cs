using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>A cover that goes away after some clicks.</summary>
public sealed class ButtonLocker : Component, IClickHandler
{
    private int _clicks;

    public int clicksBeforeUnlock { get; init; } = 3;

    public void OnClick() => SceneObject.SetActive(++_clicks < clicksBeforeUnlock);
}
