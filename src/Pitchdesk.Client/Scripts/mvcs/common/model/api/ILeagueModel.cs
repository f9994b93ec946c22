using com.brambleworks.pitchdesk.mvcs.common.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.common.model.api;

/// <summary>The leagues seen so far, and among them the one in which the own club plays.</summary>
public interface ILeagueModel : IModel<LeagueVO>
{
    /// <summary>None until it is loaded, and during a reload. Setting it also adds it to the model.</summary>
    LeagueVO? Current { get; set; }
}
