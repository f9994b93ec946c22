/*
 * Ends a chain of name services by inventing a name for each id, so it needs no fallback and never
 * reports an error. The callback runs before the method returns.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerStatistic.model;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerStatistic.service.api;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Types;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayerStatisitc.service.impl.mock;

/// <summary>The last link of the name lookup: it makes up a name for every id.</summary>
public sealed class FieldPlayerNameMockService : IFieldPlayerNameService
{
    public void LoadFieldPlayerNames(
        List<ObjectId> fieldPlayerIds, Action<List<FieldPlayerNameVO>> callback, Action<IDictionary<string, object>>? errorCallback) =>
        callback([.. fieldPlayerIds.Select((id, index) => MakeUp(id, (char)('A' + index)))]);

    /// <summary>
    /// The letter follows the place in the list: the first id becomes AFirstName ALastName, the
    /// third CFirstName CLastName.
    /// </summary>
    private static FieldPlayerNameVO MakeUp(ObjectId id, char initial) =>
        new FieldPlayerNameVO { id = id }
            .Set($"{initial}FirstName", $"{initial}LastName", EnumUtil.GetRandomEnum(FieldPosition.None), GameTimer.Now);
}
