using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using Generated.Tallis.Modules.Building;
using Generated.Tallis.Modules.Currency;
using Generated.Tallis.Modules.Reward;

namespace com.brambleworks.pitchdesk.mvcs.building.model.vo;

/// <summary>One level of one type of building. Its id is the level's name.</summary>
public sealed class BuildingVO : BaseVO
{
    public BuildingType type { get; set; }

    public int major { get; set; }

    public int displayedValue { get; set; }

    public int minor { get; set; }

    public int displayLevel { get; set; }

    /// <summary>The build time in milliseconds.</summary>
    public long duration { get; set; }

    public Costs? upgradeCost { get; set; }

    public Costs? runningCost { get; set; }

    /// <summary>The price of skipping the whole build time.</summary>
    public Costs? finishCost { get; set; }

    public string upgradeRequirementItemId { get; set; } = "";

    public int upgradeRequirementItemCount { get; set; }

    public List<BuildingRequirementVO> requirements { get; set; } = [];

    /// <summary>The levels that this one leads to; the first is the next level.</summary>
    public List<BuildingVO> upgrades { get; set; } = [];

    /// <summary>The player's building of this type, whatever its level.</summary>
    public BuildingInstanceVO? instance { get; set; }

    public BuildingProperties properties { get; set; } = new();

    /// <summary>The state that each city asset of the building shows at this level.</summary>
    public IDictionary<string, int> subAssetStates { get; set; } = new Dictionary<string, int>();

    /// <summary>The least that one video takes off the build time, in milliseconds.</summary>
    public long speedUpTime { get; set; }

    /// <summary>The share of the remaining build time that one video takes off.</summary>
    public float speenUpFactor { get; set; }

    public int dailySpeedupLimit { get; set; } = int.MaxValue;

    /// <summary>The length of a production cycle; 0 when the level produces nothing.</summary>
    public long productionDurationSec { get; set; }

    public IList<ProbableReward> rewards { get; set; } = [];

    /// <summary>Null at the top of the chain.</summary>
    public BuildingVO? NextLevel => upgrades.FirstOrDefault();

    /// <summary>The last minor level of this major level, as far as the chain from the player's building shows it.</summary>
    public int GetNominalMinorLevels()
    {
        if (instance?.building is not { NextLevel: not null } level)
        {
            return minor;
        }

        while (level.NextLevel is { } next && next.major <= major)
        {
            level = next;
        }

        return level.minor;
    }

    public bool IsAtLeast(int majorLevel, int minorLevel) => (major, minor).CompareTo((majorLevel, minorLevel)) >= 0;
}
