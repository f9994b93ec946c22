/*
 * Routes lineup calls to one of two services, chosen by whether the tutorial model is in mock data
 * mode. The choice sits in one private property that the forwarding methods share, while loading
 * formations bypasses it. The promise of the chosen service goes back to the caller untouched, so
 * its rejections do too.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.service.impl;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.lineup.model.vo;
using com.brambleworks.pitchdesk.mvcs.lineup.service.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.lineup.service.impl;

/// <summary>Hands each call to the tutorial's or the server's lineup service. Formations always come from the server.</summary>
public sealed class LineupServiceWrapper<TTutorial, TServer> : AbstractTutorialServiceWrapper<TTutorial, TServer>, ILineupService
    where TTutorial : class, ILineupService, new()
    where TServer : class, ILineupService, new()
{
    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;

    /// <summary>
    /// Read again on each call, so a change of mode takes effect with the next call and needs no
    /// new wrapper.
    /// </summary>
    private ILineupService Service => TutorialModel.MockDataMode ? TutorialService : ServerService;

    public IPromise<List<FormationVO>> LoadAllFormations() => ServerService.LoadAllFormations();

    public IPromise<LineupVO?> LoadLineup(ClubVO club) => Service.LoadLineup(club);

    public IPromise<LineupVO> LoadLineupSnapShot(ClubVO club, List<FieldPlayerVO> fieldPlayer) =>
        Service.LoadLineupSnapShot(club, fieldPlayer);

    public IPromise SetLineup(LineupVO lineup) => Service.SetLineup(lineup);

    public IPromise<LineupVO> RevertLineup(LineupVO lineup) => Service.RevertLineup(lineup);
}
