/*
 * Converts the server's draft into the one DraftListVO that the draft model holds. The list object
 * and the entries found by id are reused, while each entry's field player is built anew by the
 * base class and swapped in.
 */
using com.brambleworks.pitchdesk.mvcs.draft.model;
using com.brambleworks.pitchdesk.mvcs.draft.model.api;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Academy;
using Pitchdesk.Mvcs;
using VellGames.Orvex.Conversion.Service;

namespace Orvex.VELL.Services.Draft;

/// <summary>
/// Refills the draft list. A youngster who stays on it keeps his entry, by which the rows tell an update from a newcomer.
/// </summary>
public sealed class DraftConverter : CandidateConverter, IConverter<DraftServerModel, DraftListVO>
{
    [Inject] public IDraftModel DraftModel { get; set; } = null!;

    public DraftListVO Convert(DraftServerModel model)
    {
        if (model is null)
        {
            throw new ArgumentException("cannot convert null draft model");
        }

        var list = DraftModel.DraftList ??= new DraftListVO();
        list.nextUpdateTime = model.DtValidUntil.GetUnixMillis();
        // The spread runs ToEntry for the whole draft before the assignment, so an exception in
        // one entry leaves the previous entries in place.
        list.entries = [.. model.Entries.Select(ToEntry)];
        return list;
    }

    private DraftPlayerEntryVO ToEntry(DraftServerModel.Types.Entry model)
    {
        var fieldPlayer = CreateFieldPlayer(model.Fp);
        var entry = DraftModel.GetById(fieldPlayer.id);
        entry.fieldPlayer = fieldPlayer;
        entry.ticks = model.Ticks;
        entry.purchaseTime = model.DtPurchased.GetUnixMillis();
        entry.updateTimeStamp = GameTimer.Now;
        // Null marks an entry without a scouting run; DraftService.FinishScouting refuses such an
        // entry.
        entry.instance = model.Scouting is null ? null : ScoutingInstanceVO.From(model.Scouting);
        return entry;
    }
}
