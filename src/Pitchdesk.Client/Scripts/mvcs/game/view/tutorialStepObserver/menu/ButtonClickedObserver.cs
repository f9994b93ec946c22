using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver;

/// <summary>Finishes when the named button is clicked, before the button's own action runs.</summary>
public sealed class ButtonClickedObserver() : ControlClickedObserver<Button>(button => button.OnClick);
