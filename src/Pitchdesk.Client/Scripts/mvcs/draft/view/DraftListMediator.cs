/*
 * Connects the draft list to the model, to the rows' renderers and to the clock. OnRegister binds
 * what the rows need and shows the current list; every later DraftListUpdatedSignal runs
 * UpdateList, which rebuilds the schedule of coming purchases and restarts the watches. One
 * routine waits for the active run to end, the other checks each frame for due purchases and for
 * the list's own expiry. Both redraw by assigning View.Data again. Rows ask for a signing through
 * a private signal, so that the dialog comes before the command.
 */
using System.Globalization;
using com.brambleworks.pitchdesk.mvcs.ads.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.draft.config;
using com.brambleworks.pitchdesk.mvcs.draft.model;
using com.brambleworks.pitchdesk.mvcs.draft.model.api;
using com.brambleworks.pitchdesk.mvcs.draft.util;
using com.brambleworks.pitchdesk.mvcs.draft.view.ui.renderer;
using com.brambleworks.pitchdesk.mvcs.rendering.service.api;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Currency;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.draft.view;

/// <summary>
/// Keeps the draft's rows current while time passes: a row is drawn again when its scouting ends or its player goes,
/// and the list is reloaded when it runs out. A sign is confirmed first.
/// </summary>
public sealed class DraftListMediator : Mediator<DraftListView>
{
    /// <summary>
    /// Bound for the rows in place of the injected SignSignal, which has the same type. A row's
    /// request therefore reaches OnSign, and only the confirmed dialog dispatches the injected
    /// signal.
    /// </summary>
    private readonly SignDraftPlayerSignal _signSignal = new();
    /// <summary>
    /// The entries whose purchase still lay ahead at the last update. Each leaves once its time
    /// comes, so it causes one redraw and not one per frame.
    /// </summary>
    private readonly List<DraftPlayerEntryVO> _schedule = [];
    private Routine? _observeActiveElement;
    private Routine? _observeEndTime;

    [Inject] public IDraftModel DraftModel { get; set; } = null!;
    [Inject] public DraftListUpdatedSignal UpdatedSignal { get; set; } = null!;
    [Inject] public IAssetCache<string, Texture> TextureCache { get; set; } = null!;
    [Inject] public StartScoutingSignal StartScoutingSignal { get; set; } = null!;
    [Inject] public FinishScoutingSignal FinishScoutingSignal { get; set; } = null!;
    [Inject] public SignDraftPlayerSignal SignSignal { get; set; } = null!;
    [Inject] public LoadDraftListSignal ReloadSignal { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;

    protected override void OnRegister()
    {
        var rows = View.InjectionBinder;
        rows.BindValue(TextureCache);
        rows.BindValue(StartScoutingSignal);
        rows.BindValue(FinishScoutingSignal);
        rows.BindValue<ScoutButtonsRenderer.CalculatePriceDelegate>(GetPrice);
        rows.BindValue<ScoutButtonsRenderer.ActiveScoutingProvider>(GetActiveScoutingEntry);
        rows.BindValue<ScoutButtonsRenderer.MaxScoutingLevelProvider>(() => 1);
        rows.BindValue<DraftPotentialRenderer.PotentialStarsRangeProvider>(DraftUtil.GeneratePotentialStarRange);
        rows.BindValue<DraftStrengthRenderer.StrengthRangeProvider>(DraftUtil.GenerateStrengthRange);
        rows.BindValue<DraftPositionRenderer.RoughPositionProvider>(DraftUtil.GetPositionGroup);
        rows.BindValue<DraftPriceRenderer.SignCostProvider>(CalculateSignCost);
        rows.BindValue(_signSignal);
        // Follows the bindings, so that they are in place when the view gets its first data.
        UpdateList(DraftModel.DraftList);
        Listen(UpdatedSignal, UpdateList);
        Listen(_signSignal, OnSign);
        View.list.Sort(new Comparer());
    }

    protected override void OnEnable()
    {
        if (DraftModel.DraftList is { } list)
        {
            // The schedule is not rebuilt here; purchases that came due in the meantime are caught
            // by the routine's next check.
            Watch(list);
        }
    }

    public void UpdateList(DraftListVO? list)
    {
        StopRoutine(_observeEndTime);
        _observeEndTime = null;
        if (list is null)
        {
            View.Data = null;
            return;
        }

        var now = GameTimer.Now;
        _schedule.Clear();
        _schedule.AddRange(list.entries.Where(entry => entry.purchaseTime > now));
        Watch(list);
        View.Data = list.entries;
    }

    /// <summary>
    /// Needs the configuration that LoadDraftPropertiesCommand stores. The long factor keeps the
    /// product in 64 bits: 3,000,000 seconds become 3,000,000,000 ms, more than an int holds. A
    /// scout without a cost gives currency None and amount 0.
    /// </summary>
    public AdPricingVO GetPrice()
    {
        var scouting = ConfigurationModel.DraftConfiguration.Draft.ScoutConfig;
        return new AdPricingVO
        {
            videoCount = 1,
            duration = scouting.DurationInSec * 1000L,
            updateTimestamp = 0,
            currency = scouting.Cost?.Currency ?? CurrencyType.None,
            amount = scouting.Cost?.Amount ?? 0,
        };
    }

    public Costs CalculateSignCost(DraftPlayerEntryVO entry) => entry.GetCost(ConfigurationModel);

    /// <summary>
    /// The first running entry in list order, or null. A run whose end equals now no longer counts,
    /// in line with HasEnded.
    /// </summary>
    public DraftPlayerEntryVO? GetActiveScoutingEntry()
    {
        var now = GameTimer.Now;
        return DraftModel.DraftList?.entries.FirstOrDefault(entry => entry.instance is { } run && now < run.endTime);
    }

    public void OnSign(DraftPlayerEntryVO entry)
    {
        var cost = entry.GetCost(ConfigurationModel);
        var isBudget = cost.Currency == CurrencyType.Budget;
        var price = isBudget ? CurrencyFormatter.FormatCurrency(cost.Amount) : cost.Amount.ToString(CultureInfo.InvariantCulture);
        var currency = VellLocalization.Get($"property_player_currency{(isBudget ? 1 : 2)}");
        var name = entry.fieldPlayer.lastName;
        UiMessageFactory.ShowDefaultDecisionMessage(
            VellLocalization.Format("dialog_sign_draft_player_body", name, price, currency),
            VellLocalization.Format("dialog_sign_draft_player_headline", name),
            () => SignSignal.Dispatch(entry));
    }

    private void Watch(DraftListVO list)
    {
        if (GetActiveScoutingEntry() is { } active)
        {
            StopRoutine(_observeActiveElement);
            _observeActiveElement = StartRoutine(ObserveActiveElement(active));
        }

        StopRoutine(_observeEndTime);
        _observeEndTime = StartRoutine(ObserveEndTime(list));
    }

    private IEnumerator<Wait?> ObserveActiveElement(DraftPlayerEntryVO entry)
    {
        // Reads entry.instance anew at each check, so a run that FinishDraftScoutingCommand puts
        // in its place, already ended, stops the wait early.
        yield return Wait.While(() => entry.instance is { } run && GameTimer.Now < run.endTime);
        _observeActiveElement = null;
        View.Data = DraftModel.DraftList?.entries;
    }

    private IEnumerator<Wait?> ObserveEndTime(DraftListVO list)
    {
        while (true)
        {
            var now = GameTimer.Now;
            if (now >= list.nextUpdateTime)
            {
                // Cleared before the dispatch: an update arriving during it may store a new
                // routine here, which clearing afterwards would lose.
                _observeEndTime = null;
                ReloadSignal.Dispatch();
                yield break;
            }

            if (RemoveBought(now))
            {
                View.Data = list.entries;
            }

            yield return Wait.NextFrame;
        }
    }

    // Runs in every frame that the draft is open, so it counts without a closure.
    private bool RemoveBought(long now)
    {
        var removed = false;
        // Backwards, so that a removal does not shift entries still to be checked. With times 100,
        // 200, 300 and now 200, the first stays out of the way until last: 300 is kept, 200 and
        // 100 go, and the result is true.
        for (var i = _schedule.Count - 1; i >= 0; i--)
        {
            if (_schedule[i].purchaseTime <= now)
            {
                _schedule.RemoveAt(i);
                removed = true;
            }
        }

        return removed;
    }

    /// <summary>The cheapest entries first.</summary>
    public sealed class Comparer : IComparer<DraftPlayerEntryVO>
    {
        /// <summary>
        /// A missing entry sorts as price step 0.
        /// </summary>
        public int Compare(DraftPlayerEntryVO? x, DraftPlayerEntryVO? y) => (x?.ticks ?? 0).CompareTo(y?.ticks ?? 0);
    }
}
