/*
 * Builds a manager's trophy gallery afresh from the history that Seasons keeps, so the module
 * stores nothing and a new title needs no step here. Register offers the cup constants and the
 * gallery as models.
 */
using Generated.Tallis;
using Generated.Tallis.Modules.Trophies;

namespace Pitchdesk.LocalServer;

/// <summary>The trophy cabinet: a trophy for every league title and every cup won, read from the club's history.</summary>
public sealed class TrophiesModule(Backend backend) : ServerModule(backend, ModuleType.Trophies)
{
    protected override void Register()
    {
        Constants(ModelType.Constants, () => new ConstantsServerModel
        {
            CupConfig = { LeaguePyramid.Cups.Select(cup => new CupConfig { CupType = cup.Type, Phase = Cups.Final, Rank = 1 }) },
        });
        Model(ModelType.Gallery, GalleryOf);
    }

    /// <summary>
    /// Each title stays a separate trophy with a count of 1: two titles in step 3 give two entries,
    /// not one with a count of 2. Cups are filtered by rank alone, which suffices as long as rank 1
    /// goes only with the final, as in Prizes.
    /// </summary>
    private GalleryServerModel GalleryOf(string accountId)
    {
        var history = Get<Seasons>().HistoryOf(accountId);
        return new()
        {
            AccountId = accountId,
            LeagueTrophies =
            {
                history.Leagues.Where(league => league.Rank == 1).Select(league =>
                    new LeagueTrophy { Id = league.Id, LeagueStep = league.Step, Rank = 1, Count = 1, DtUpdated = league.DtEnd }),
            },
            CupTrophies =
            {
                history.Cups.Where(cup => cup.Rank == 1).Select(cup =>
                    new CupTrophy { Id = cup.Id, CupType = cup.Type, Phase = cup.Phase, Rank = 1, Count = 1, DtUpdated = cup.DtEnd }),
            },
        };
    }
}
