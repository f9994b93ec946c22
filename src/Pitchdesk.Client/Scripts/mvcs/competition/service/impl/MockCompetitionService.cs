/*
 * Answers from fixed or freshly made values and sends no request. The clubs of the league are
 * looked up in the injected ClubModel, so that must be set before the league is loaded. The
 * tournament, the statistics and the refusal of reloads and invites come from the base class.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.competition.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Competition;
using Pitchdesk.Mvcs;
using ClubDesc = Generated.Tallis.Modules.Club.Desc;

namespace com.brambleworks.pitchdesk.mvcs.competition.service.impl;

/// <summary>Answers with a fixed league that has no matches.</summary>
public sealed class MockCompetitionService : OfflineCompetitionService
{
    private static readonly string[] ClubIds = ["1234", "12345", "123456", "2345", "123", "3456", "6543", "666"];

    [Inject] public IClubModel ClubModel { get; set; } = null!;

    public override IPromise<LeagueResult> LoadCurrentLeague()
    {
        var league =
            new LeagueVO { id = "mockLeague1", clubs = [.. ClubIds.Select(id => ClubModel.GetById(id))], startTime = 2000 };
        return Promise.Resolved(new LeagueResult(league, []));
    }

    /// <summary>
    /// Replaces the base method, which would throw; the parts are empty objects, so reading one of
    /// them does not hit null.
    /// </summary>
    public override IPromise<CompetitionConfigurationVO> LoadConfiguration() =>
        Promise.Resolved(new CompetitionConfigurationVO { League = new(), Cup = new(), Summary = new() });

    /// <summary>
    /// Each call makes a new id, so asking twice gives two different opponents.
    /// </summary>
    public override IPromise<ClubDesc> LoadNextOpponent(FriendlyType friendlyType) =>
        Promise.Resolved(new ClubDesc
        {
            Id = Guid.NewGuid().ToString(),
            Context = ClubDesc.Types.Context.Friendly,
            Country = "DE",
            Level = (int)friendlyType,
            Version = 1,
            IsNpc = true,
        });
}
