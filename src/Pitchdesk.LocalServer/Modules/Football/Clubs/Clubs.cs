using Generated.Tallis.Modules.Club;
using Generated.Tallis.Modules.Tactics;
using Pitchdesk.Content;
using GameCode = Generated.Tallis.Errors.Code;

namespace Pitchdesk.LocalServer;

/// <summary>Finds any club by its id: the stored ones of managers and the invented ones of the computer.</summary>
public sealed class Clubs(Backend backend) : ServerService(backend)
{
    private const string StarterLogo = "StarterLogo";

    private readonly Documents<ClubServerModel> _clubs = backend.Documents<ClubServerModel>("clubs");

    public bool IsManaged(string clubId) => _clubs.Contains(clubId);

    public ClubServerModel? Find(string clubId) =>
        _clubs.Find(clubId) ?? (NpcClubs.TryFind(clubId, out var npc) ? npc.Model() : null);

    public ClubServerModel Get(string clubId) => Find(clubId) ?? throw new Refusal(GameCode.NotFound, $"no club {clubId}");

    public Desc Describe(string clubId) =>
        IsManaged(clubId) ? new() { Id = clubId, Version = 1, Country = NpcClubs.HomeCountry } : NpcClubs.Get(clubId).Desc;

    /// <summary>Whether the manager has named his club, with which its season begins.</summary>
    public bool IsFounded(string accountId) => _clubs.Find(accountId) is { Name.Length: > 0 };

    protected override void Register()
    {
        On<AccountCreated>(account => Open(account.AccountId), order: -30);

        // A club that the server names is founded with its account, where the squad and the season were always made.
        On<AccountCreated>(
            account =>
            {
                if (IsFounded(account.AccountId))
                {
                    Raise(new ClubFounded(account.AccountId));
                }
            },
            order: -26);
    }

    private void Open(string accountId)
    {
        var club = new ClubServerModel { AccountId = accountId, LeagueStep = LeaguePyramid.EntryStep };
        if (Options.NamesNewClubs)
        {
            club.Name = Random.Pick(NameTables.ClubProposals[NpcClubs.HomeCountry]);
            club.Logo = StarterLogo;
            ClubColors.Paint(club, Random);
        }

        _clubs.Put(accountId, club);
    }
}
