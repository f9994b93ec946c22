using com.brambleworks.pitchdesk.mvcs.lineup.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.lineup.validator;

/// <summary>Decides whether a lineup may be played.</summary>
public interface ILineupValidator
{
    LineupStatus Validate(LineupVO? lineup, bool ignoreInjuredPlayers = false, bool ignoreSuspendedPlayers = false);
}
