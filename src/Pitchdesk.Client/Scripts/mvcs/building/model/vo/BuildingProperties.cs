namespace com.brambleworks.pitchdesk.mvcs.building.model.vo;

/// <summary>The summed effects of a building level.</summary>
public sealed class BuildingProperties
{
    public int ticketRevenue { get; set; }

    public int marketingRevenue { get; set; }

    public int academyCap { get; set; }
}
