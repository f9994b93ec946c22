using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.inbox.model.vo;
using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.inbox.model.impl;

/// <summary>Collects the entities of letters that have to be loaded.</summary>
public static class LetterEintityListExtension
{
    /// <param name="maxAge">In milliseconds; below 1, an entity that was filled once never grows too old.</param>
    public static void AddIfNeeded(this IList<LetterEntityVO> entities, LetterEntityVO entity, long maxAge, bool force)
    {
        var isNeeded = entity.entity switch
        {
            null or BaseVO { updateTimeStamp: null } => true,
            BaseVO { updateTimeStamp: { } filled } => maxAge > 0 && GameTimer.Now - filled > maxAge,
            _ => false,
        };
        if (isNeeded || force)
        {
            entities.Add(entity);
        }
    }
}
