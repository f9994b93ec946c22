using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerStatistic.model;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayerStatistic.service.api;

/// <summary>Finds the names of players by their ids.</summary>
public interface IFieldPlayerNameService
{
    /// <summary>Answers once, in no particular order. Ids may be taken out of the list as they are answered.</summary>
    void LoadFieldPlayerNames(
        List<ObjectId> fieldPlayerIds, Action<List<FieldPlayerNameVO>> callback, Action<IDictionary<string, object>>? errorCallback);
}
