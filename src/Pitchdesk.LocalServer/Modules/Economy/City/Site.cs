using System.Text.Json.Serialization;
using Generated.Tallis.Modules.Building;

namespace Pitchdesk.LocalServer;

/// <summary>One building of a club as it is stored. It names its level by step, so changes to the ladders reach it.</summary>
public sealed class Site
{
    public BuildingType Type { get; init; }

    public int Step { get; set; }

    public DateTimeOffset? UpgradeStart { get; set; }

    public DateTimeOffset? UpgradeEnd { get; set; }

    public Production Production { get; set; } = new();

    [JsonIgnore]
    public Building Level => BuildingLadders.Find(Type, Step)!;

    [JsonIgnore]
    public Building? NextLevel => BuildingLadders.Find(Type, Step + 1);

    public CityServerModel.Types.Instance ToInstance() => new()
    {
        Building = Level,
        DtStart = UpgradeStart?.ToStamp(),
        DtEnd = UpgradeEnd?.ToStamp(),
        ProductionInstance = Production,
    };
}
