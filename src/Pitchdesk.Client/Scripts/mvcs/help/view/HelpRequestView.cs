using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.help.view;

/// <summary>The button that switches help mode on and off.</summary>
public sealed class HelpRequestView : View, IClickHandler
{
    public Signal showHelp { get; } = new();

    public void OnClick() => showHelp.Dispatch();
}
