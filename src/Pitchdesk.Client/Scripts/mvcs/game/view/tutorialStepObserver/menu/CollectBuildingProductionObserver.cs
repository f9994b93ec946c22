using com.brambleworks.pitchdesk.mvcs.building.config;
using com.brambleworks.pitchdesk.mvcs.building.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver;

/// <summary>Finishes when the manager collects what a building produced.</summary>
public sealed class CollectBuildingProductionObserver : DefaultStepObserver<CollectProducedSignal, BuildingInstanceVO>;
