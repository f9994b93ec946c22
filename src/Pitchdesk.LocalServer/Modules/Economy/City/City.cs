/*
 * Keeps each account's sites as one stored list and works out income, costs and levels from it on
 * each call, so no total is stored. A site holds only its step; its effects, running costs and
 * production outputs come from the ladder level it points to. When an account is created, Found
 * puts an empty list in place and then lets Build fill it with the starting buildings.
 */
using Generated.Tallis.Modules.Building;
using GameCode = Generated.Tallis.Errors.Code;

namespace Pitchdesk.LocalServer;

/// <summary>A club's buildings, and what they earn and cost.</summary>
public sealed class City(Backend backend) : ServerService(backend)
{
    private readonly Documents<List<Site>> _cities = backend.Documents<List<Site>>("city");

    public List<Site> Sites(string accountId) => _cities.Get(accountId);

    /// <summary>The club's building of a type. Refuses the request as NOT_FOUND if it has not been built.</summary>
    public Site SiteOf(string accountId, BuildingType type) =>
        Sites(accountId).Find(site => site.Type == type) ?? throw new Refusal(GameCode.NotFound, $"no {type} building");

    /// <summary>The major level of a building; 0 if it has not been built.</summary>
    public int MajorLevel(string accountId, BuildingType type) => Sites(accountId).Find(site => site.Type == type)?.Level.Major ?? 0;

    public long TicketIncome(string accountId) => Effects(accountId).Sum(effect => effect.Income?.Amount ?? 0);

    public long Marketing(string accountId) => Effects(accountId).Sum(effect => effect.Marketing?.Amount ?? 0);

    /// <summary>
    /// The best single cap counts, not the sum: effects with caps of 20 and 30 give 30.
    /// </summary>
    public int AcademyCap(string accountId) => Effects(accountId).Max(effect => effect.AcademyCap);

    public long Maintenance(string accountId) => Sites(accountId).Sum(site => site.Level.RunningCosts.Amount);

    /// <summary>
    /// The step must exist on the ladder of this type, because starting production reads the site's
    /// level at once.
    /// </summary>
    public void Build(string accountId, BuildingType type, int step)
    {
        var site = new Site { Type = type, Step = step };
        StartProduction(site);
        Sites(accountId).Add(site);
    }

    /// <summary>
    /// The goods are drawn when the run starts, not when it ends, so its yield is settled from then
    /// on. One output is picked by weight.
    /// </summary>
    public void StartProduction(Site site) => site.Production = new Production
    {
        DtStart = Now.ToStamp(),
        DtEnd = Now.AddSeconds(site.Level.RewardProductionDurationSeconds).ToStamp(),
        Rewards = new() { Data = { Random.Draw(site.Level.Rewards, output => output.Probability).Rewards } },
    };

    protected override void Register() => On<AccountCreated>(account => Found(account.AccountId), order: -40);

    private void Found(string accountId)
    {
        _cities.Put(accountId, []);
        foreach (var ladder in BuildingRules.Current.Ladders)
        {
            // A ladder without a start level adds no site, so MajorLevel gives 0 for that type.
            if (ladder.StartMajor is { } major)
            {
                Build(accountId, ladder.Type, BuildingLadders.StepOf(major));
            }
        }
    }

    private IEnumerable<EffectHolder> Effects(string accountId) => Sites(accountId).SelectMany(site => site.Level.Effects);
}
