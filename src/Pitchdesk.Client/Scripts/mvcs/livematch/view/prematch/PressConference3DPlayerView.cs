using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.util;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.prematch;

/// <summary>
/// The strongest player of each lineup faces the press until kick-off, the own club's on the left as in the fixture
/// above them and on the pitch, whether it plays at home or away.
/// </summary>
public sealed class PressConference3DPlayerView : View, ILiveMatchView, INotifyOnCenterListener
{
    private const float SpeedSpread = 0.1f;

    public required PressConferenceSeat own { get; init; }
    public required PressConferenceSeat opponent { get; init; }

    public void SetSnapshot(MatchSnapshotVO snapshot, ClubVO ownClub)
    {
        if (GameTimer.Now >= snapshot.match.startTime)
        {
            own.Take(null);
            opponent.Take(null);
        }
        else if (!PlayerDevicePerformanceUtil.DisablePressConfrenceFieldPlayers())
        {
            // As the seats' club selectors choose: the own club is the home club when it plays at home.
            var ownIsHome = snapshot.clubHome.club.id == ownClub.id;
            own.Take(Strongest(ownIsHome ? snapshot.clubHome : snapshot.clubGuest));
            opponent.Take(Strongest(ownIsHome ? snapshot.clubGuest : snapshot.clubHome));
        }
    }

    // At different speeds, so that the two do not move as one.
    public void OnNotify()
    {
        var speed = SharedRandom.Range(1 - SpeedSpread, 1 + SpeedSpread);
        own.Animate(speed);
        opponent.Animate(speed >= 1 ? speed - 2 * SpeedSpread : speed + 2 * SpeedSpread);
    }

    public void OnLeft()
    {
    }

    private static FieldPlayerVO? Strongest(MatchSnapshotClubVO club) =>
        club.lineup.slots.Select(slot => slot.fieldPlayer).OfType<FieldPlayerVO>().MaxBy(player => player.strength);
}
