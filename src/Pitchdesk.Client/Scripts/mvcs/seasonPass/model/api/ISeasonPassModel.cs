using com.brambleworks.pitchdesk.mvcs.seasonPass.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.seasonPass.model.api;

/// <summary>Holds the manager's season pass.</summary>
public interface ISeasonPassModel
{
    /// <summary>Setting it announces the pass, also the same one again; null is ignored.</summary>
    SeasonPassVO? Current { get; set; }
}
