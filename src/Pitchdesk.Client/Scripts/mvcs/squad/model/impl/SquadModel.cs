/*
 * Keeps the players of each loaded squad and announces changes of membership through
 * SquadUpdatedSignal. AddToSquad and RemoveFromSquad dispatch it themselves, whereas Add swaps the
 * whole list silently.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.impl;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.squad.model.api;
using com.brambleworks.pitchdesk.mvcs.squad.model.vo;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.squad.model.impl;

/// <inheritdoc cref="ISquadModel"/>
public sealed class SquadModel : BaseModel<SquadVO>, ISquadModel
{
    [Inject] public SquadUpdatedSignal SquadUpdatedSignal { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;

    public SquadVO MySquad { get; set; } = null!;

    /// <summary>
    /// The list is taken over as it is, not copied, so later additions and removals change the
    /// caller's list too.
    /// </summary>
    public void Add(List<FieldPlayerVO> squad, ObjectId clubId) => GetById(clubId).fieldPlayers = squad;

    public void AddToSquad(FieldPlayerVO fieldPlayer, SquadVO squad)
    {
        // A player already in the squad is left alone, and no signal goes out.
        if (squad.fieldPlayers.Contains(fieldPlayer))
        {
            return;
        }

        // A player without a club counts as a mismatch too. He is added in either case, but only
        // for the manager's own squad is his club corrected.
        if (fieldPlayer.club?.id != squad.id)
        {
            Log.Error("Fieldplayer added to a squad that is not the squad of his club");
            if (squad.id == MySquad?.id)
            {
                fieldPlayer.club = ClubModel.MyClub;
            }
        }

        squad.fieldPlayers.Add(fieldPlayer);
        SquadUpdatedSignal.Dispatch(squad);
    }

    public void RemoveFromSquad(FieldPlayerVO? fieldPlayer, SquadVO? squad)
    {
        if (fieldPlayer is not null && squad is not null)
        {
            squad.fieldPlayers.Remove(fieldPlayer);
            // Sent even if the player was not in the list.
            SquadUpdatedSignal.Dispatch(squad);
        }
    }

    public int CalculateFixedSquadSize(SquadVO squad) => squad.Count;

    /// <summary>
    /// Searches the stored squads one by one; null if none holds him.
    /// </summary>
    public SquadVO? GetSquadByFieldPlayer(FieldPlayerVO fieldPlayer) =>
        Stored.Find(squad => squad.fieldPlayers.Contains(fieldPlayer));
}
