using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver;

/// <summary>Finishes when the named toggle changes, before the toggle's own handlers run.</summary>
public sealed class ToggleClickedObserver() : ControlClickedObserver<Toggle>(toggle => toggle.OnChange);
