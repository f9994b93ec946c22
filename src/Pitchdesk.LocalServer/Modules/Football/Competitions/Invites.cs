/*
 * Issues and redeems invitations that let one manager's club take a computer club's place in
 * another manager's running league. Generate stores an invitation under the host's account id,
 * bound to his current league, and Accept finds it again through the host's id and the
 * invitation's id. Both run all their refusals before they change anything. The start of a season
 * drops that account's stored invitations, so a host begins each season with none used up.
 */
using Generated.Tallis.Modules.Competition;
using Generated.Tallis.Types;
using GameCode = Generated.Tallis.Errors.Code;

namespace Pitchdesk.LocalServer;

/// <summary>Invitations into a manager's league, good in the first half of a season and for a club of the same step.</summary>
public sealed class Invites(Backend backend) : ServerService(backend)
{
    public const int MinComputerClubs = 4;

    private const string ItemId = "competition_invite_league";

    private readonly Documents<InviteServerModel> _invites = backend.Documents<InviteServerModel>("league-invites");

    private InviteConfiguration Config => Rules(new(Options));

    public static InviteConfiguration Rules(SeasonCalendar calendar) => new()
    {
        AllowedLeagueSteps = new() { Min = 1, Max = LeaguePyramid.EntryStep },
        InviteTtlHours = 24,
        MaxConcurrentInvites = 3,
        GenerationWindowHours =
        {
            LeaguePyramid.Steps.ToDictionary(
                division => division.Step, _ => new Int32Range { Max = (int)(calendar.Length.TotalHours / 2) }),
        },
        RequirementsPerLeagueStep =
        {
            LeaguePyramid.Steps.ToDictionary(
                division => division.Step,
                _ => new InviteConfiguration.Types.Requirements { Item = new() { ItemId = ItemId, Amount = 1 } }),
        },
    };

    public InviteServerModel? Of(string accountId) => _invites.Find(accountId);

    public string Generate(string accountId)
    {
        var league = Get<Leagues>().Of(accountId);
        // The fraction of an hour is cut off before the comparison, so with a Max of 50 an
        // invitation can still be made 50.9 hours after the league's start.
        var hours = (int)(Now - league.DtStart.ToMoment()).TotalHours;
        Refusal.If(league.IsFinished || hours > Config.GenerationWindowHours[league.Step].Max, GameCode.NotAvailableAtThisTime);
        Refusal.Unless(HasRoom(league), GameCode.LimitReached);
        var invites = _invites.GetOrAdd(accountId, () => new() { AccountId = accountId }).Invites;
        // An accepted invitation holds its slot until the host's next season, while one that ran
        // out unused frees it. With two accepted, one expired and none open, the count is 2 and
        // one more fits under the limit of 3.
        var counted = invites.Values.Count(invite => invite.AcceptedBy.Length > 0 || Now < invite.DtValidUntil.ToMoment());
        Refusal.If(counted >= Config.MaxConcurrentInvites, GameCode.TooManyInstances);

        // The item is taken only after the checks above, so a refusal there costs the host
        // nothing.
        Get<Inventory>().Take(accountId, ItemId);
        var id = NewId();
        invites[id] = new()
        {
            InviteId = id,
            HostId = accountId,
            GeneratedBy = accountId,
            CompetitionId = league.Id,
            DtValidUntil = Now.AddHours(Config.InviteTtlHours).ToStamp(),
            DtDeletion = league.DtEnd,
        };
        return id;
    }

    public void Accept(string accountId, AcceptCompetitionInviteRequest request)
    {
        var invite = Of(request.HostId)?.Invites.GetValueOrDefault(request.InviteId);
        Refusal.If(invite is null || Now >= invite.DtValidUntil.ToMoment(), GameCode.ResourceExpired);
        var league = Get<Leagues>().Of(request.HostId);
        var own = Get<Leagues>().Of(accountId);
        // Comparing the leagues also turns away the host himself and guests who already play in
        // his league.
        Refusal.If(invite.AcceptedBy.Length > 0 || own.Id == league.Id, GameCode.AlreadyProcessed);
        Refusal.If(league.IsFinished || league.Id != invite.CompetitionId, GameCode.CompetitionFinished);
        Refusal.Unless(own.Step == league.Step, GameCode.ValueMismatch);
        Refusal.Unless(HasRoom(league), GameCode.LimitReached);
        // A match that has kicked off but has no result yet blocks the move, in the guest's league
        // as well as the host's, because joining swaps clubs inside both fixture lists.
        var isBusy = own.IsFinished
            || own.Matches.Concat(league.Matches).Any(match => !match.Calculated && match.DtStart.ToMoment() <= Now);
        Refusal.If(isBusy || Get<Clubs>().Get(accountId).Name.Length == 0, GameCode.NotAvailableAtThisTime);

        invite.AcceptedBy = accountId;
        // Rank lists the best club first, so the last computer club in it is the lowest placed
        // one, even if managers' clubs stand below it.
        var weakest = LeagueTable.Rank(league)
            .Select(id => league.Participants.First(club => club.Id == id))
            .Last(club => club.IsNpc);

        // The guest's cup was timed to fit between the match days of his old league.
        Get<Cups>().Close(accountId);
        Get<Leagues>().Join(accountId, league, weakest);
        // The handler in Register answers this by removing the guest's own invitations, which were
        // bound to the league he has just left.
        Raise(new SeasonStarted(accountId));
    }

    protected override void Register() => On<SeasonStarted>(season => _invites.Remove(season.AccountId));

    /// <summary>
    /// Strictly more than the minimum, because a join uses up one computer club: with 5 a guest may
    /// enter and leaves 4, with 4 he is refused. Accept asks again since others may have joined
    /// after the invitation was made.
    /// </summary>
    private static bool HasRoom(LeagueServerModel league) => league.Participants.Count(club => club.IsNpc) > MinComputerClubs;
}
