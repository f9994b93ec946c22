using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.util;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.prematch;

/// <summary>The strongest player of each lineup faces the press until kick-off.</summary>
public sealed class PressConference3DPlayerView : View, ILiveMatchView, INotifyOnCenterListener
{
    private const float SpeedSpread = 0.1f;

    public required PressConferenceSeat home { get; init; }
    public required PressConferenceSeat guest { get; init; }

    public void SetSnapshot(MatchSnapshotVO snapshot, ClubVO ownClub)
    {
        if (GameTimer.Now >= snapshot.match.startTime)
        {
            home.Take(null);
            guest.Take(null);
        }
        else if (!PlayerDevicePerformanceUtil.DisablePressConfrenceFieldPlayers())
        {
            home.Take(Strongest(snapshot.clubHome));
            guest.Take(Strongest(snapshot.clubGuest));
        }
    }

    // At different speeds, so that the two do not move as one.
    public void OnNotify()
    {
        var speed = SharedRandom.Range(1 - SpeedSpread, 1 + SpeedSpread);
        home.Animate(speed);
        guest.Animate(speed >= 1 ? speed - 2 * SpeedSpread : speed + 2 * SpeedSpread);
    }

    public void OnLeft()
    {
    }

    private static FieldPlayerVO? Strongest(MatchSnapshotClubVO club) =>
        club.lineup.slots.Select(slot => slot.fieldPlayer).OfType<FieldPlayerVO>().MaxBy(player => player.strength);
}
