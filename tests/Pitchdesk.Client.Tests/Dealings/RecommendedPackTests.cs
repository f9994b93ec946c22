/*
 * Mounts the real view and mediator of the recommended pack in a small context and watches two
 * things: whether the spinner runs and whether the button can be pressed. The test plays the rest
 * of the shop, setting the catalogue's valid products and dispatching the updated, finished and
 * failed signals by hand. Open must run before the view is read, and frames must run after a
 * dispatch before the result is checked.
 */
using System.Reflection;
using com.brambleworks.pitchdesk.mvcs.budget.model.api;
using com.brambleworks.pitchdesk.mvcs.budget.model.vo;
using com.brambleworks.pitchdesk.mvcs.budget.view;
using com.brambleworks.pitchdesk.mvcs.budget.view.templates;
using com.brambleworks.pitchdesk.mvcs.shop.config;
using com.brambleworks.pitchdesk.mvcs.shop.model.api;
using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Currency;
using Generated.Tallis.Modules.Iap;
using Pitchdesk.Client.Device;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using ProtoReward = Generated.Tallis.Modules.Reward.Reward;

namespace Pitchdesk.Client.Tests.Dealings;

/// <summary>When the budget page's recommended pack waits and when it can be bought.</summary>
public sealed class RecommendedPackTests : EngineTest
{
    private readonly PackContext _context = new();
    /// <summary>
    /// Null until Open has built the pack, so Busy and Buyable may only be read after that.
    /// </summary>
    private RecommendedCurrencyPackView _view = null!;

    /// <summary>
    /// Registers the language with no texts, since these tests check states and ids and no wording.
    /// </summary>
    public RecommendedPackTests() => VellLocalization.AddLanguage("En", new Dictionary<string, string>());

    private bool Busy => _view.spinner!.SceneObject.ActiveSelf;

    private bool Buyable => _view.buttonCollider.Interactable;

    [Fact]
    public void A_widget_without_a_pack_waits_until_a_products_update_brings_one()
    {
        Open();
        Assert.True(Busy);
        Assert.False(Buyable);
        Assert.Null(_view.productRenderer.Data);

        // The product goes into the catalogue before the signal, so the mediator finds the same
        // pack whether it reads the signal's list or asks the model.
        _context.Products.Valid.Add(Pack("pack_5m", 5_000_000));
        _context.Updated.Dispatch(_context.Products.Valid);
        RunFrames();

        Assert.Equal("pack_5m", _view.productRenderer.Data?.id);
        Assert.False(Busy);
        Assert.True(Buyable);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_products_update_during_a_purchase_keeps_it_waiting_until_the_purchase_ends(bool succeeds)
    {
        _context.Products.Valid.Add(Pack("pack_5m", 5_000_000));
        Open();
        Assert.False(Busy);

        // Calls the click handlers directly, without a pointer event, so the button's Interactable
        // state plays no part in this step.
        foreach (var handler in _view.buttonCollider.OnClick)
        {
            handler();
        }

        Assert.Equal("pack_5m", _context.Bought?.id);
        // The same pack is still valid, so a plain refresh would make the button ready again. The
        // running purchase has to outweigh the update until it finishes or fails.
        _context.Updated.Dispatch(_context.Products.Valid);
        RunFrames();
        Assert.True(Busy);
        Assert.False(Buyable);

        if (succeeds)
        {
            _context.Finished.Dispatch(_context.Bought!);
        }
        else
        {
            // A cancelled purchase must free the button just as a successful one does; the product
            // is null here, so the mediator cannot rely on it to recognise the end.
            _context.Failed.Dispatch(null, PurchaseFailureReason.UserCancelled, false);
        }

        RunFrames();
        Assert.False(Busy);
        Assert.True(Buyable);
    }

    /// <summary>
    /// The reward is in Budget currency and the category is Currency. The slot takes the id, so
    /// packs with different ids do not compete for one slot.
    /// </summary>
    private static ProductVO Pack(string id, long amount) => new()
    {
        id = id,
        slotId = id,
        category = Product.Types.Category.Currency,
        rewards = [new ProtoReward { Currency = new() { Currency = CurrencyType.Budget, Amount = amount } }],
    };

    /// <summary>
    /// Maps the context to the screen first, then hangs the widget below it, and only then
    /// launches. The two frames let the view and its mediator start before a test looks at them.
    /// </summary>
    private void Open()
    {
        SceneObject.Create("Screen").AddComponent<ContextView>().MapContext(_context);
        var pack = BudgetTemplates.RecommendedPack();
        _view = pack.GetComponent<RecommendedCurrencyPackView>()!;
        Kit.Root("Root", pack).AttachTo(_context.ContextView.SceneObject);
        _context.Launch();
        RunFrames(2);
    }

    /// <summary>
    /// A manager with no money and no coins, whose figures never change during a test.
    /// </summary>
    private sealed class Budget : IBudgetModel
    {
        public BudgetVO? Current { get; } = new();

        public TransactionHistoryVO BudgetHistory { get; } = new();

        public BudgetVO UpdateBudget(TransactionHistoryVO budgetHistory) => Current!;

        public long GetCurrentBudget() => 0;

        public long GetCurrentCoins() => 0;

        public void InvalidateNextBudget()
        {
        }
    }

    /// <summary>A catalogue whose valid products the test sets; everything else answers nothing.</summary>
    public class Catalogue : DispatchProxy
    {
        public List<ProductVO> Valid { get; } = [];

        /// <summary>
        /// Hands out a copy, so a later change to Valid reaches the mediator only when it asks
        /// again or a signal carries the list.
        /// </summary>
        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args) =>
            targetMethod?.Name == nameof(IProductModel.GetValid) ? Valid.ToList() : null;
    }

    private sealed class PackContext : Context
    {
        public PackContext()
        {
            // The generated proxy implements IProductModel and derives from Catalogue, so both
            // properties point at one object: Model is what gets bound, Products is how the test
            // sets its contents.
            Model = DispatchProxy.Create<IProductModel, Catalogue>();
            Products = (Catalogue)(object)Model;
        }

        public IProductModel Model { get; }

        public Catalogue Products { get; }

        public ProductsUpdatedSignal Updated { get; } = new();

        public PurchaseFinishedSignal Finished { get; } = new();

        public PurchaseFailedSignal Failed { get; } = new();

        /// <summary>
        /// Set by the listener on the buy signal as soon as it is dispatched; null means that
        /// nothing has been ordered.
        /// </summary>
        public ProductVO? Bought { get; private set; }

        protected override void MapBindings()
        {
            var buy = new BuyProductSignal();
            // The order ends here. No purchase follows, so the widget stays busy until the test
            // sends the finished or failed signal.
            buy.AddListener(product => Bought = product);
            Local.BindValue<IBudgetModel>(new Budget());
            Local.BindValue(Model);
            // The signals are bound as existing values, so the mediator listens to the very
            // instances that the test dispatches.
            Local.BindValue(Updated);
            Local.BindValue(Finished);
            Local.BindValue(Failed);
            Local.BindValue(buy);
            Mediate<RecommendedCurrencyPackView, RecommendedCurrencyPackMediator>();
        }
    }
}
