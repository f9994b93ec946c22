using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.squad.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.squad.model.api;

/// <summary>The squads of all clubs whose players have been loaded, by club id.</summary>
public interface ISquadModel : IModel<SquadVO>
{
    /// <summary>Set by the loading chain.</summary>
    SquadVO MySquad { get; set; }

    /// <summary>Replaces the club's players without announcing it.</summary>
    void Add(List<FieldPlayerVO> squad, ObjectId clubId);

    void AddToSquad(FieldPlayerVO fieldPlayer, SquadVO squad);

    void RemoveFromSquad(FieldPlayerVO? fieldPlayer, SquadVO? squad);

    int CalculateFixedSquadSize(SquadVO squad);

    SquadVO? GetSquadByFieldPlayer(FieldPlayerVO fieldPlayer);
}
