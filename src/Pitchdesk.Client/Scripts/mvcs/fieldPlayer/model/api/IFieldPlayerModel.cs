using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.transferOverview.model;
using Generated.Tallis.Types;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.api;

/// <summary>
/// Every player that the client knows, of every club, one instance for each id. Queries leave unfilled shells out.
/// </summary>
public interface IFieldPlayerModel : IModel<FieldPlayerVO>
{
    PotentialStarsVO CalculatePotentialStars(FieldPlayerVO fieldPlayer, ClubVO? viewer = null);

    /// <summary>The mean age of the manager's own players.</summary>
    float CalculateAverageAge();

    Dictionary<FieldPosition, List<FieldPlayerVO>> GroupFieldPlayersByBestPosition(IEnumerable<FieldPlayerVO>? fieldPlayers);

    List<FieldPlayerVO> GetFieldPlayerByPositionAndClubId(
        ObjectId clubId, FieldPosition bestPosition, Comparison<FieldPlayerVO>? sortFunction = null);

    List<FieldPlayerVO> GetByClubId(ObjectId clubId);

    int CountByClubId(ObjectId clubId);

    /// <summary>A player counts for every given group that overlaps his own.</summary>
    Dictionary<PositionGroup, int> GroupCountByClubId(ObjectId clubId, params PositionGroup[] groups);

    List<TransferOverviewEntryVO> GetMyFormerPlayersAsTransferOverviewEntryList();

    /// <summary>The players who came to the manager's club other than by a transfer.</summary>
    List<TransferOverviewEntryVO> GetMyScoutYouthPackAndSpecialOfferPlayers();

    /// <summary>His way to the next level, from 0 to 1; 0 on the top level.</summary>
    float GetLevelProgress(FieldPlayerVO fp);
}
