/*
 * Keeps names as comma-separated text in ICacheService, one entry per player id. Find turns an
 * entry back into a filled record of NameModel, and Remember writes one for each name that the
 * fallback supplies. The hour runs from the moment the fallback was asked.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.service.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerStatistic.model;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerStatistic.service.api;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Types;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayerStatisitc.service.impl;

/// <summary>Keeps its fallback's names on the device for an hour.</summary>
public sealed class FieldPlayerNameCacheService(IFieldPlayerNameService? fallback) : ChainedFieldPlayerNameService(fallback)
{
    [Inject] public ICacheService CacheService { get; set; } = null!;

    protected override FieldPlayerNameVO? Find(ObjectId id)
    {
        if (!CacheService.TryGet(KeyOf(id), out var entry))
        {
            return null;
        }

        // The id in front is skipped, as the key holds it already. Text with more or fewer than
        // four parts, or with an unknown position, is removed below and the id goes on to the
        // fallback.
        if (entry.Split(',') is [_, var first, var last, var position] && EnumUtil.TryParse<FieldPosition>(position, out var best))
        {
            return NameModel.GetById(id).Set(first, last, best, GameTimer.Now);
        }

        CacheService.Remove(KeyOf(id));
        return null;
    }

    protected override void Remember(FieldPlayerNameVO name, long askedAt) => CacheService.Set(
        KeyOf(name.id), $"{name.id},{name.firstName},{name.lastName},{name.bestPosition}", askedAt + TimeSpan.MillisecondsPerHour);

    private static string KeyOf(ObjectId id) => $"FieldPlayerName{id}";
}
