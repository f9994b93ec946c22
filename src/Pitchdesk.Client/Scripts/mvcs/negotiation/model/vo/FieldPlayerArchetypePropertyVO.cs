using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.negotiation.model.vo;

/// <summary>The roles and contract lengths that one class of player accepts, and what departing from his claims costs.</summary>
public sealed class FieldPlayerArchetypePropertyVO
{
    public RangeVO<FieldPlayerPromise> validRolePromiseRange { get; set; } = new(null, null);
    public List<SalaryModifierPropertyVO> rolePromiseSalaryModifier { get; set; } = [];
    public RangeVO<int> validContractDurationRange { get; set; } = new(null, null);
    public List<SalaryModifierPropertyVO> contractDurationSalaryModifier { get; set; } = [];
}
