/*
 * Walks the scripted levels by building name and points each of the player's matching building
 * instances at the level found in the building model. The work is done when the method returns, so
 * the promise is already resolved.
 */
using com.brambleworks.pitchdesk.mvcs.building.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Building;
using Generated.Tallis.Modules.Tutorial;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.preparator;

/// <summary>Sets the player's buildings to scripted levels. Entries that name no building or no level are skipped.</summary>
public sealed class BuildingsPreparator(CityPreparation preparation) : ITutorialSequencePreparator
{
    [Inject] public IBuildingModel BuildingModel { get; set; } = null!;

    public IPromise PrepareForSequence(TutorialSequenceVO tutorialSequence, TutorialInstanceVO instance)
    {
        foreach (var (name, wanted) in preparation.Levels)
        {
            // Major and minor must both match: a wanted 2.1 is not met by 2.0, and the building
            // then keeps its level.
            if (EnumUtil.TryParse<BuildingType>(name, out var type)
                && BuildingModel.GetByType(type).Find(level => (level.major, level.minor) == (wanted.Major, wanted.Minor)) is { } found)
            {
                // Without an instance of that type the assignment is skipped.
                BuildingModel.GetInstanceByType(type)?.building = found;
            }
        }

        return Promise.Resolved();
    }
}
