using com.brambleworks.pitchdesk.mvcs.building.model.vo;
using com.brambleworks.pitchdesk.mvcs.overlay.config;
using com.brambleworks.pitchdesk.mvcs.overlay.parameter.impl;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.building.controller;

/// <summary>Queues the celebration of a building's new major level; each reached level gets its own.</summary>
public sealed class ShowBuildingNewMajorLevelReachedCommand : Command
{
    [Inject] public BuildingVO Building { get; set; } = null!;
    [Inject] public OpenOverlaySignal OpenOverlaySignal { get; set; } = null!;

    public override void Execute() =>
        OpenOverlaySignal.Dispatch(new BuildingMajorLevelReachedOverlayParameter { OverlayDataVO = Building, IsUnique = true });
}
