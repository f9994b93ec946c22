namespace com.brambleworks.pitchdesk.mvcs.specialEvent.model.vo;

/// <summary>The kinds of game-wide campaign. Their text keys are made from these names.</summary>
public enum SpecialEventType
{
    None,
    Buyout,
    HighPotentialScouting,
    BuildingBonanza,
    TransferTango,
    BoostFestival,
    SkillDrainer,
    PositionBoost,
    PreparationBoost,
    BoostedFpProgression,
    SpecialScoutingNames,
    SeasonPassBoost,
}
