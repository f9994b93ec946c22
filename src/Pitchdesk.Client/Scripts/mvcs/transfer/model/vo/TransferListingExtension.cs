using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.transfer.model.vo;

/// <summary>Helpers for lists of listings.</summary>
public static class TransferListingExtension
{
    /// <summary>The listed players, in order. A given target is emptied and reused.</summary>
    public static List<FieldPlayerVO> GetFieldPlayers(this IEnumerable<TransferListingVO> list, List<FieldPlayerVO>? target = null)
    {
        target ??= [];
        target.Clear();
        target.AddRange(list.Select(listing => listing.fieldPlayer));
        return target;
    }
}
