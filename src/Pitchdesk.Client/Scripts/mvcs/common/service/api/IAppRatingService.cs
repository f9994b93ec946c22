using Generated.Tallis.Modules.Rating;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.common.service.api;

/// <summary>Loads the conditions under which the player may be asked to rate the game.</summary>
public interface IAppRatingService
{
    IPromise<List<Condition>> LoadAppRatingConditions();
}
