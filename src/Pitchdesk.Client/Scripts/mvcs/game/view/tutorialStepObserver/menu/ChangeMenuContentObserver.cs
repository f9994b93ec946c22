using com.brambleworks.pitchdesk.mvcs.common.config;

namespace com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver;

/// <summary>Finishes when any change of screen starts; continue shows only when the script asks for it.</summary>
public sealed class ChangeMenuContentObserver : DefaultStepObserver<MenuChangeStartedSignal, ContentChangedData>
{
    public override bool HasFinishOption() => configuration?.HasFinishOption == true;
}
