namespace com.brambleworks.pitchdesk.mvcs.negotiation.model.vo;

/// <summary>The factor on a salary when the offered term differs from the claimed one by <paramref name="delta"/>.</summary>
public sealed record SalaryModifierPropertyVO(int delta, float modifier);
