using Generated.Tallis.Types;

namespace Generated.Tallis.Modules.Transfer;

public sealed partial class ConstantsServerModel
{
    private Dictionary<PositionGroup, int>? _minSizePerGroup;

    /// <summary>The fewest players a club keeps in each position group. Built once, at the first call.</summary>
    public Dictionary<PositionGroup, int> GetMinSizePerGroup() =>
        _minSizePerGroup ??= MinSquadSizePerPositionGroup.ToDictionary(
            entry => Enum.Parse<PositionGroup>(entry.Key),
            entry => entry.Value);
}
