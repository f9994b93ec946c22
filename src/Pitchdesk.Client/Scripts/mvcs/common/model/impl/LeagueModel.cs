/*
 * Adds a current league to the id-keyed store; the setter also passes the value to Add, which
 * ignores null, so Current can be cleared without removing stored leagues.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.common.model.impl;

/// <summary>The store of league records.</summary>
public sealed class LeagueModel : BaseModel<LeagueVO>, ILeagueModel, IContextDataModel<LeagueVO>
{
    public LeagueVO? Current
    {
        get;
        set
        {
            field = value;
            Add(value);
        }
    }
}
