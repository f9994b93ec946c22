using com.brambleworks.pitchdesk.mvcs.inventory.config;

namespace com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver;

/// <summary>Finishes when the inventory beside a screen opens.</summary>
public sealed class OpenSideInventoryObserver : DefaultStepObserver<OpenInventoryListSignal, InventoryMenuConfiguration, int>;
