using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.squadDynamic.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.squadDynamic.model.api;

/// <summary>The squad dynamics of clubs.</summary>
public interface ISquadDynamicModel : IModel<SquadDynamicVO>
{
    /// <summary>Those of the player's club; null until they have been pushed.</summary>
    SquadDynamicVO? Current { get; set; }

    /// <summary>A placeholder for a club that is not known yet.</summary>
    SquadDynamicVO GetByClubId(ObjectId clubId);
}
