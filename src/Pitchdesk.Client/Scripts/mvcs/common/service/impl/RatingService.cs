/*
 * Leaves loading and sharing to the base class and copies the conditions into a new list per call,
 * so changing that list leaves the shared constants untouched.
 */
using com.brambleworks.pitchdesk.mvcs.common.service.api;
using Generated.Tallis;
using Generated.Tallis.Modules.Rating;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.common.service.impl;

/// <summary>Subscribes to the constants of the rating module.</summary>
public sealed class RatingService()
    : ConstantsService<ConstantsServerModel>(ModuleType.Rating, (int)ModelType.Constants, ConstantsServerModel.Parser), IAppRatingService
{
    public IPromise<List<Condition>> LoadAppRatingConditions() => LoadConstants().Then(constants => constants.Conditions.ToList());
}
