/*
 * Pulls the club descriptors out of player lists, negotiations, scout reports and matches and
 * stores them in the repository under their ids. The public methods only select the descriptors,
 * and SetAll does the storing. ClubService.LoadClubsByIds reads the repository, so a club must
 * have come through here or been stored otherwise before it can be loaded by id.
 */
using Generated.Tallis.Modules.Club;
using Generated.Tallis.Modules.Competition;
using Generated.Tallis.Modules.Negotiation;
using Generated.Tallis.Modules.ScoutReport;
using Generated.Tallis.Modules.Squad;
using Orvex.VELL.Common.DescriptorRepository;

namespace VELL.Services.Club;

/// <summary>Collects the club descriptors in other modules' messages, so that those clubs can be asked for by id.</summary>
public static class ClubDescriptorRepositoryExtension
{
    public static void SetFromFieldPlayerList(this IDescriptorRepository<Desc> repo, IEnumerable<FieldPlayerServerModel> players) =>
        repo.SetAll(players.Select(player => player.ClubDesc));

    public static void SetFromNegotiationList(this IDescriptorRepository<Desc> repo, IEnumerable<Negotiation> negotiations) =>
        repo.SetAll(negotiations.Select(negotiation => negotiation.FieldPlayerDesc?.ClubDesc));

    public static void SetFromScoutReport(this IDescriptorRepository<Desc> repo, ScoutReport report) =>
        repo.SetAll(report.Offers.Select(offer => offer.FieldPlayer?.ClubDesc));

    /// <summary>
    /// Two entries per match, null where a side or its club is missing: three matches with one side
    /// still open give six entries, of which five are stored.
    /// </summary>
    public static void SetFromMatches(this IDescriptorRepository<Desc> repo, IEnumerable<Match> matches) =>
        repo.SetAll(matches.SelectMany(match => new[] { match.Home?.Club, match.Guest?.Club }));

    private static void SetAll(this IDescriptorRepository<Desc> repo, IEnumerable<Desc?> descriptors)
    {
        // OfType drops the nulls that the callers' selections leave.
        foreach (var descriptor in descriptors.OfType<Desc>())
        {
            repo.SetDescriptor(descriptor.Id, descriptor);
        }
    }
}
