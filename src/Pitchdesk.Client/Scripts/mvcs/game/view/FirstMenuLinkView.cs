using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.game.view;

/// <summary>Opens the home screen: at once, or when the stadium's fly-in asks for it.</summary>
public sealed class FirstMenuLinkView : View
{
    public required Template homeContext { get; init; }

    public bool autoSpawn { get; init; }

    public Signal ShowContentSignal { get; } = new();

    public void ShowFirstContent() => ShowContentSignal.Dispatch();
}
