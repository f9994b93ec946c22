using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.view.ui;
using com.brambleworks.pitchdesk.mvcs.transfer.model.vo;
using Generated.Tallis.Modules.Transfer;

namespace com.brambleworks.pitchdesk.util;

/// <summary>What scouting has revealed of another club's player.</summary>
public static class TransferScoutingUtil
{
    /// <summary>A scouting that ends in this very millisecond is over.</summary>
    public static bool IsRunning(this Scouting? scouting) => scouting?.DtEnd?.GetUnixMillis() > GameTimer.Now;

    /// <summary>The level that counts: a step that is still running does not.</summary>
    public static int GetFinishedLevel(this Scouting? scouting) => (scouting?.Level ?? 0) - (scouting.IsRunning() ? 1 : 0);

    public static void SetUnlockables(
        TransferListingVO? listing,
        FieldPlayerVO fieldPlayer,
        IEnumerable<UIFieldPlayerUnlockableStat> unlockables,
        bool isMyFieldPlayer,
        bool isTransferMarket)
    {
        var isClubLoaded = fieldPlayer.club?.updateTimeStamp is not null;
        var level = GetFinishedLevel(listing?.scouting);
        foreach (var stat in unlockables.Where(stat => stat is { IsDestroyed: false }))
        {
            var neededLevel = stat.optionalUnlockAtLevel < 0 ? 1 : stat.optionalUnlockAtLevel;
            stat.SetLockedState(!isMyFieldPlayer && (!isClubLoaded || (isTransferMarket && level < neededLevel)));
        }
    }
}
