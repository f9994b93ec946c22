using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.lineup.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.game.model.api;

/// <summary>One lineup for each club, and the rules for editing it. Each edit answers whether it changed anything.</summary>
public interface ILineupModel : IModel<LineupVO>
{
    LineupVO? GetLineupByClub(ClubVO? club);

    /// <summary>Moves him within the lineup, swapping with whoever is there, or brings him on from the bench.</summary>
    bool AddFieldPlayerToSlot(FieldPlayerVO incomingFieldPlayer, int slotIndexTo);

    bool RemoveFieldPlayerFromSlot(FieldPlayerVO? fieldPlayer);

    /// <summary>Players keep their slot and take the new formation's position for it.</summary>
    bool ChangeFormation(LineupVO lineup, FormationVO formation, bool sendUpdatedSignal = true);

    bool RemoveAllFieldPlayers(ClubVO club);
}
