/*
 * Answers a name request link by link. LoadFieldPlayerNames asks Find for each id, strikes the
 * answered ones from the caller's own list and hands the shortened list to the fallback. When that
 * answers, Remember hears each of its names and the callback gets both halves as one list. A link
 * without a fallback reports just what it found and leaves the other ids in the list.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerStatistic.model;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerStatistic.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerStatistic.service.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayerStatisitc.service.impl;

/// <summary>A link of the name lookup: it answers the ids that it can and hands the rest to its fallback.</summary>
public abstract class ChainedFieldPlayerNameService(IFieldPlayerNameService? fallback) : IFieldPlayerNameService
{
    [Inject] public IFieldPlayerNameModel NameModel { get; set; } = null!;

    public void LoadFieldPlayerNames(
        List<ObjectId> fieldPlayerIds, Action<List<FieldPlayerNameVO>> callback, Action<IDictionary<string, object>>? errorCallback)
    {
        List<FieldPlayerNameVO> found = [];
        // Runs backwards because RemoveAt moves the later ids down; a forward walk would skip the
        // id after each hit.
        for (var index = fieldPlayerIds.Count - 1; index >= 0; index--)
        {
            if (Find(fieldPlayerIds[index]) is { } name)
            {
                found.Add(name);
                fieldPlayerIds.RemoveAt(index);
            }
        }

        if (fieldPlayerIds.Count == 0 || fallback is null)
        {
            callback(found);
            return;
        }

        // Taken before the request, so that the age of a name counts from the question and not
        // from a slow answer.
        var askedAt = GameTimer.Now;
        fallback.LoadFieldPlayerNames(fieldPlayerIds, OnAnswered, errorCallback);

        void OnAnswered(List<FieldPlayerNameVO> names)
        {
            names.ForEach(name => Remember(name, askedAt));
            callback([.. found, .. names]);
        }
    }

    protected abstract FieldPlayerNameVO? Find(ObjectId id);

    /// <summary>Hears of each name that the fallback has found.</summary>
    protected virtual void Remember(FieldPlayerNameVO name, long askedAt)
    {
    }
}
