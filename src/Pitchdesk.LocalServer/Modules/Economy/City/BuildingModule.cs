/*
 * Carries out what a manager does with his buildings, on the sites that City keeps and at the
 * levels that BuildingLadders describes. Create and Upgrade both pay through PayFor, which checks
 * the requirements first. An upgrade that takes time marks its site with UpgradeEnd and schedules
 * a job; CompleteUpgrade, called by that job or by FinishAtOnce, raises the step and clears the
 * mark. At most one site of a city carries this mark, and the code relies on that. Production runs
 * beside it: staff add goods to it, and collecting it starts the next run.
 */
using Generated.Tallis;
using Generated.Tallis.Modules.Building;
using CampaignType = Generated.Tallis.Modules.Specials.CampaignType;
using Costs = Generated.Tallis.Modules.Currency.Costs;
using GameCode = Generated.Tallis.Errors.Code;
using ItemType = Generated.Tallis.Modules.Inventory.Type;
using TransactionType = Generated.Tallis.Modules.Currency.TransactionType;
using TriggerType = Generated.Tallis.Modules.Tracking.TriggerType;

namespace Pitchdesk.LocalServer;

/// <summary>Building and upgrading, one site at a time, and collecting what the buildings produce.</summary>
public sealed class BuildingModule(Backend backend) : ServerModule(backend, ModuleType.Building)
{
    private const string UpgradeJob = "building-upgrade";
    private const string BuildFactor = "build_factor";
    private const string FinishFactor = "finish_factor";

    // The client prices the time left by its own clock and in single precision.
    private const long FinishPriceTolerance = 1;

    private City City => Get<City>();

    protected override void Register()
    {
        Handle<CreateBuildingRequest>(ClientRequestType.CreateBuilding, Create);
        Handle<UpgradeBuildingRequest>(ClientRequestType.UpgradeBuilding, Upgrade);
        Handle<FinishUpgradeRequest>(ClientRequestType.FinishUpgrade, FinishAtOnce);
        Handle<ConsumeBuildingItemRequest>(ClientRequestType.ConsumeItem, EmployStaff);
        Handle<CollectProducedItemsRequest>(ClientRequestType.CollectProducedItems, Collect);
        Constants(ModelType.Constants, () => BuildingLadders.Constants);
        Model(ModelType.City, CityOf);
        // Upgrade schedules and FinishAtOnce cancels under this same name, one job for each
        // account.
        Job(UpgradeJob, CompleteUpgrade);
    }

    /// <summary>Starts the building's next level as the manager's own request would, unless something stands in its way.</summary>
    public void StartUpgradeIfAble(string accountId, BuildingType type)
    {
        var sites = City.Sites(accountId);
        // Tests beforehand what Upgrade would refuse, so that nothing happens instead of a
        // refusal. A level that needs parts is never started here, whether or not the club has
        // them.
        if (sites.Find(site => site.Type == type) is { NextLevel: { ItemRequirements: null } next }
            && !sites.Exists(site => site.UpgradeEnd is not null)
            && BuildingLadders.IsUnlocked(next, sites.ConvertAll(site => site.Level))
            && Get<Wallet>().Balance(accountId, next.UpgradeCosts.Currency) >= PriceOf(next).Amount)
        {
            Upgrade(accountId, new UpgradeBuildingRequest { Building = type });
        }
    }

    /// <summary>
    /// Built anew from the sites at each call, so handlers call it after they have made their
    /// changes.
    /// </summary>
    private CityServerModel CityOf(string accountId) =>
        new() { AccountId = accountId, Instances = { City.Sites(accountId).Select(site => site.ToInstance()) } };

    private CreateBuildingResult Create(string accountId, CreateBuildingRequest request)
    {
        var first = BuildingLadders.Find(request.Building, 0) ?? throw new Refusal(GameCode.NotFound);
        Refusal.If(City.Sites(accountId).Exists(site => site.Type == first.Type), GameCode.TooManyInstances);
        PayFor(accountId, first);
        City.Build(accountId, first.Type, 0);
        return new CreateBuildingResult { City = CityOf(accountId) };
    }

    private UpgradeBuildingResult Upgrade(string accountId, UpgradeBuildingRequest request)
    {
        var site = City.SiteOf(accountId, request.Building);
        var next = site.NextLevel ?? throw new Refusal(GameCode.LimitReached);
        // The site itself is among those checked, so a second upgrade of the same building is
        // refused as well.
        Refusal.If(City.Sites(accountId).Exists(other => other.UpgradeEnd is not null), GameCode.TooManyInstances);
        PayFor(accountId, next);
        // The first step of each major has a duration of 0 and is completed here, without a mark
        // or a job.
        if (next.Duration > 0)
        {
            site.UpgradeStart = Now;
            site.UpgradeEnd = Now.AddMilliseconds(next.Duration);
            Schedule(UpgradeJob, accountId, site.UpgradeEnd.Value);
        }
        else
        {
            site.Step++;
        }

        // Recorded when the upgrade is paid for; its completion adds no second record.
        Get<Triggers>().Record(accountId, TriggerType.BuildingUpgraded);
        return new UpgradeBuildingResult { City = CityOf(accountId) };
    }

    private void PayFor(string accountId, Building level)
    {
        var city = City.Sites(accountId).ConvertAll(site => site.Level);
        // Checked before anything is taken, so a locked level costs neither parts nor money.
        Refusal.Unless(BuildingLadders.IsUnlocked(level, city), GameCode.MissingRequirement);
        if (level.ItemRequirements is { } parts)
        {
            Get<Inventory>().Take(accountId, parts.ItemId, parts.ItemAmount);
        }

        Get<Wallet>().Spend(accountId, PriceOf(level), TransactionType.BuildingUpgrade, level.Name);
    }

    /// <summary>
    /// Makes new Costs because the level is shared by all accounts and must keep its full price.
    /// With a campaign factor of 0.8, a price of 99 becomes 79.
    /// </summary>
    private Costs PriceOf(Building level) =>
        new() { Currency = level.UpgradeCosts.Currency, Amount = Bonanza(level.UpgradeCosts.Amount, BuildFactor) };

    // Reckoned in single precision and cut, as the client shows it.
    private long Bonanza(long price, string factor) => (long)(Get<Campaigns>().Effect(CampaignType.BuildingBonanza, factor, 1) * price);

    // An upgrade that ended while the request was under way costs nothing.
    private FinishUpgradeResult FinishAtOnce(string accountId, FinishUpgradeRequest request)
    {
        if (City.SiteOf(accountId, request.Building) is { UpgradeEnd: { } end, NextLevel: { } next })
        {
            // FinishPrice rounds up before the campaign factor is applied: with 15 of 60 minutes
            // left and a full price of 30, it is 7.5 and so 8.
            var price = Bonanza(BuildingLadders.FinishPrice(next, end - Now), FinishFactor);
            var accepted = request.AcceptedPrice;
            // A request without a price has no currency to match and is refused here, so the next
            // line can count on there being one.
            Refusal.If(accepted?.Currency != next.FinishCosts.Currency, GameCode.PriceMismatch);
            // The manager pays the lower of the two prices. If the server reckons 8, an accepted
            // 10 pays 8, 7 pays 7, and 6 is refused.
            Refusal.If(accepted!.Amount < price - FinishPriceTolerance, GameCode.PriceMismatch);
            accepted.Amount = Math.Min(accepted.Amount, price);
            Get<Wallet>().Spend(accountId, accepted, TransactionType.BuildingUpgrade, next.Name);
            // Without this the job would still fire later, and would then find no running upgrade
            // or complete one that was started since.
            Cancel(UpgradeJob, accountId);
            CompleteUpgrade(accountId);
        }

        return new FinishUpgradeResult { City = CityOf(accountId) };
    }

    private void CompleteUpgrade(string accountId)
    {
        // Single throws unless exactly one upgrade is running, so this may be called only while a
        // site is marked.
        var site = City.Sites(accountId).Single(site => site.UpgradeEnd is not null);
        site.Step++;
        // Clearing the end is what allows the city its next upgrade.
        site.UpgradeStart = site.UpgradeEnd = null;
    }

    // A member of staff adds his goods to the production that is running.
    private ConsumeBuildingItemResult EmployStaff(string accountId, ConsumeBuildingItemRequest request)
    {
        var staff = ItemCatalog.Get(request.ItemId);
        Refusal.Unless(staff.Type == ItemType.Staff, GameCode.ArgumentError);
        // The item itself decides which building it works in; the request names only the item.
        var site = City.SiteOf(accountId, staff.ValidBuildingType);
        Get<Inventory>().Take(accountId, staff.ItemId);
        // One of the possible outputs is drawn by its probability now, but it is paid out only
        // when the production is collected.
        site.Production.Rewards.Data.Add(Random.Draw(staff.Rewards, output => output.Probability).Rewards);
        site.Production.StaffItemIds.Add(staff.ItemId);
        Get<Triggers>().RecordUse(accountId, staff.Type);
        return new ConsumeBuildingItemResult
        {
            LastUpdated = Get<Inventory>().Of(accountId).LastUpdated,
            UpdatedInstance = site.ToInstance(),
        };
    }

    private void Collect(string accountId, CollectProducedItemsRequest request)
    {
        var site = City.SiteOf(accountId, request.Building);
        Refusal.If(Now < site.Production.DtEnd.ToMoment(), GameCode.NotAvailableAtThisTime);
        // The goods are read from the running production, so they are granted before
        // StartProduction begins the next run on the same site.
        Get<Rewards>().Grant(accountId, site.Production.Rewards.Data, site.Level.Name);
        City.StartProduction(site);
        Get<Triggers>().Record(accountId, TriggerType.CollectedProducedItemFromBuilding);
    }
}
