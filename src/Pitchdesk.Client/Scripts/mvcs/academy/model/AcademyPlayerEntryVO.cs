using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.model.vo;

namespace mvcs.academy.model;

/// <summary>A youth player of the academy. The entry has its player's id.</summary>
public sealed class AcademyPlayerEntryVO : BaseVO
{
    public FieldPlayerVO fieldPlayer { get; set; } = null!;

    /// <summary>The card that he got in this period; he cannot take a second.</summary>
    public AcademyActionVO? action { get; set; }

    public NegotiationVO? negotiation { get; set; }
    public ProgressionVO progression { get; set; } = new();

    /// <summary>Opens one skill slot for each whole point of skill training.</summary>
    public void UnlockSkillSlots(double skillTraining)
    {
        foreach (var (index, skill) in fieldPlayer.skillSlots.Index())
        {
            skill.slot.Active = index < Math.Floor(skillTraining);
        }
    }
}
