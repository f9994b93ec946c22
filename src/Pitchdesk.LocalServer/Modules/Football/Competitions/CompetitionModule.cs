/*
 * Connects the competition requests and models of the client to the services that do the work.
 * Register is where all of it happens: most handlers are small lambdas that unpack a request, call
 * Seasons, Friendlies, Matches, Invites or StaffUses, and wrap the answer in the result type that
 * the client expects. The class holds no state of its own, so rules and refusals belong in those
 * services.
 */
using Generated.Tallis;
using Generated.Tallis.Modules.Competition;

namespace Pitchdesk.LocalServer;

/// <summary>The client's door to leagues, cups, friendlies, invitations and the season summary.</summary>
public sealed class CompetitionModule(Backend backend) : ServerModule(backend, ModuleType.Competition)
{
    private Seasons Seasons => Get<Seasons>();

    private Friendlies Friendlies => Get<Friendlies>();

    private Matches Matches => Get<Matches>();

    protected override void Register()
    {
        // Builds the rulebook at each call, with a new calendar made from the server's options.
        Constants(ModelType.Constants, () => CompetitionRulebook.Build(new(Options)));
        // The models are given as methods bound to their service, so these services are fetched
        // while Register runs; the lambdas further down fetch theirs when a request arrives.
        Model(ModelType.League, Get<Leagues>().Of);
        Model(ModelType.Cup, Get<Cups>().Of);
        Model(ModelType.Statistic, Seasons.HistoryOf);
        Model(ModelType.Summary, Seasons.SummaryOf);
        Model(ModelType.StaffUses, Get<StaffUses>().Of);
        Model(ModelType.Invites, Get<Invites>().Of);

        Handle<GetNextNpcOpponentRequest>(
            ClientRequestType.NextFriendlyOpponent,
            (accountId, request) => new GetNextNpcOpponentResult { Desc = Friendlies.NextOpponent(accountId, request.Type) });
        Handle<CreateFriendlyMatchRequest>(
            ClientRequestType.CreateFriendly,
            (accountId, request) => new CreateFriendlyMatchResult { Match = Friendlies.Arrange(accountId, request) });
        Handle<ListFriendlyMatchesRequest>(ClientRequestType.ListFriendlies, (accountId, _) => Friendlies.Of(accountId));

        // The match is first looked up for the calling account, and the snapshot is made from what
        // that lookup returns.
        Handle<GetMatchSnapshotRequest>(
            ClientRequestType.GetMatchSnapshot,
            (accountId, request) =>
                new GetMatchSnapshotResult { Snapshot = Matches.SnapshotOf(Matches.Of(accountId, request.MatchId)) });
        // The club comes from the request and the caller's id is ignored, so a client can ask
        // about a club other than its own.
        Handle<GetLastClubSnapshotRequest>(
            ClientRequestType.GetLastClubSnapshot,
            (_, request) => new GetLastClubSnapshotResult { ClubSnapshot = Matches.TakeSnapshot(request.AccountId) });
        Handle<UseStaffRequest>(ClientRequestType.UseStaff, Get<StaffUses>().Assign);
        // A request without a club passes an empty id instead of failing on null. The match is
        // looked up for the caller, and the id of the match found is what StaffUses receives.
        Handle<GetStaffUseByMatchRequest>(
            ClientRequestType.GetStaffUseByMatch,
            (accountId, request) => new GetStaffUseByMatchResult
            {
                StaffUse = Get<StaffUses>().In(request.ClubDesc?.Id ?? "", Matches.Of(accountId, request.MatchId).Match.Id),
            });

        // The request body is ignored here and in the next two handlers: the account alone decides
        // whose summary is made or closed and who invites.
        Handle<GenerateSeasonSummaryRequest>(
            ClientRequestType.GenerateSeasonSummary,
            (accountId, _) => new GenerateSeasonSummaryResult { Summary = Seasons.Summarize(accountId) });
        Handle<CloseSeasonSummaryRequest>(ClientRequestType.CloseSeasonSummary, (accountId, _) => Seasons.CloseSummary(accountId));
        Handle<GenerateCompetitionInviteRequest>(
            ClientRequestType.GenerateCompetitionInvite,
            (accountId, _) => new GenerateCompetitionInviteResult { InviteId = Get<Invites>().Generate(accountId) });
        Handle<AcceptCompetitionInviteRequest>(ClientRequestType.AcceptCompetitionInvite, Get<Invites>().Accept);
    }
}
