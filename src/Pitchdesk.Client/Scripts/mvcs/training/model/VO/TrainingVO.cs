using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using Generated.Tallis.Modules.Training;

namespace com.brambleworks.pitchdesk.mvcs.training.model.VO;

/// <summary>A training of the catalogue: whom it is for, what it needs and what it does to the players.</summary>
public sealed class TrainingVO : BaseVO
{
    public TrainingType type { get; set; }
    public double formChange { get; set; }
    public double freshnessChange { get; set; }
    public double moraleChange { get; set; }
    public double relativeXpChange { get; set; }
    public int absoluteXpChange { get; set; }
    public List<InventoryItemVO> items { get; set; } = [];
    public string locaKey { get; set; } = "";
    public List<FieldPlayerVO> FieldPlayers { get; } = [];
}
