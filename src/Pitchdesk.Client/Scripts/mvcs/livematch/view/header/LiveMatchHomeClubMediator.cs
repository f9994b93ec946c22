using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.header;

/// <summary>Shows the home club. When that is the player's own, the club model's copy is shown, which follows its edits.</summary>
public sealed class LiveMatchHomeClubMediator : BaseLiveMatchMediator<LiveMatchHomeClubView>
{
    protected override void OnRegister()
    {
        View.SetHomeLogo(null);
        base.OnRegister();
    }

    protected override void OnLiveMatchUpdate(MatchSnapshotVO snapshot)
    {
        var home = snapshot.clubHome.club;
        View.SetHomeLogo(ClubModel.MyClub is { } mine && mine.id == home.id ? mine : home);
    }
}
