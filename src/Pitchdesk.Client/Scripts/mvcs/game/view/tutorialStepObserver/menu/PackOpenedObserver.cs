using com.brambleworks.pitchdesk.mvcs.inventory.config;

namespace com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver;

/// <summary>Finishes when a pack is opened.</summary>
public sealed class PackOpenedObserver : PackScreenObserver<OpenBoosterPackSignal>;
