/*
 * Keeps the dynamics by club in BaseModel, and those of the manager's club in Current as well.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.impl;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.squadDynamic.model.api;
using com.brambleworks.pitchdesk.mvcs.squadDynamic.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.squadDynamic.model.impl;

/// <inheritdoc cref="ISquadDynamicModel"/>
public sealed class SquadDynamicModel : BaseModel<SquadDynamicVO>, ISquadDynamicModel
{
    public SquadDynamicVO? Current { get; set; }

    /// <summary>
    /// An entry's id is its club's id, so no second index is needed.
    /// </summary>
    public SquadDynamicVO GetByClubId(ObjectId clubId) => GetById(clubId);
}
