using com.brambleworks.pitchdesk.mvcs.inventory.config;

namespace com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver;

/// <summary>Finishes when the content of an opened pack is taken.</summary>
public sealed class PackAcceptedObserver : PackScreenObserver<AcceptBoosterPackContentSignal>;
