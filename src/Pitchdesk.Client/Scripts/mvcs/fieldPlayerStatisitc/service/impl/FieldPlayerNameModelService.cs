/*
 * Takes names from the full player records in IFieldPlayerModel, which saves asking the later
 * links. Find copies them into the record of NameModel, and ids without a loaded player go on to
 * the fallback.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerStatistic.model;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerStatistic.service.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayerStatisitc.service.impl;

/// <summary>Answers with the names of the players that have been loaded.</summary>
public sealed class FieldPlayerNameModelService(IFieldPlayerNameService? fallback) : ChainedFieldPlayerNameService(fallback)
{
    [Inject] public IFieldPlayerModel FieldPlayerModel { get; set; } = null!;

    /// <summary>
    /// A player without a time stamp counts as not loaded. The name takes over the player's stamp,
    /// so it looks no fresher than its source.
    /// </summary>
    protected override FieldPlayerNameVO? Find(ObjectId id) =>
        FieldPlayerModel.ContainsId(id) && FieldPlayerModel.GetById(id) is { updateTimeStamp: { } loadedAt } player
            ? NameModel.GetById(id).Set(player.firstName, player.lastName, player.bestPosition, loadedAt)
            : null;
}
