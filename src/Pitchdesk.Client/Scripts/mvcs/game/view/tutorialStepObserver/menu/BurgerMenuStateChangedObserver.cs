using com.brambleworks.pitchdesk.mvcs.common.config;

namespace com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver;

/// <summary>Finishes when the side menu opens or closes.</summary>
public sealed class BurgerMenuStateChangedObserver : DefaultStepObserver<BurgerMenuStateChangedSignal, bool>;
