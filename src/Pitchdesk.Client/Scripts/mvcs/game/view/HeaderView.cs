/*
 * Draws the club's two amounts, the pack and news counts and the header's buttons from values that
 * HeaderViewMediator pushes in. Clicks on shop, packs and help leave as signals, and the mediator
 * answers them. The last budget and coins stay in fields, so ShowCurrencies can draw them again
 * without asking a model.
 */
using System.Globalization;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.game.view;

/// <summary>The bar above every screen: menu or back, the club's money, and the ways into shop, packs and inventory.</summary>
public sealed class HeaderView : View
{
    private readonly CurrencyFormatter _formatter = new();
    private long _budget;
    private long _coins;
    /// <summary>
    /// Null until the first assignment, so that even a first value of false passes the comparison
    /// in TutorialMode and sets up the parts.
    /// </summary>
    private bool? _tutorialMode;

    public required CountingAmount standardMoney { get; init; }

    public required CountingAmount premiumMoney { get; init; }

    public required SceneObject menuButton { get; init; }

    public required SceneObject backButton { get; init; }

    public required Button shopButton { get; init; }

    public required Button packsButton { get; init; }

    public required SceneObject inventoryButton { get; init; }

    public required AmountRenderer unopenedPacksContainer { get; init; }

    public AmountRenderer? unreadNewsContainer { get; init; }

    public required MenuLinkView packsOpenMenuLinkView { get; init; }

    public required MenuLinkView packsShopMenuLinkView { get; init; }

    public required Button helpButton { get; init; }

    public TweenAlpha? cityHeaderBackground { get; init; }

    public Signal goToShopSignal { get; } = new();

    public Signal packsButtonClickedSignal { get; } = new();

    public Signal helpClickedSignal { get; } = new();

    public int NewsUnreadCount
    {
        // A header without a news counter ignores the value.
        set => unreadNewsContainer?.RenderAmount(value);
    }

    public int PacksUnopendCount
    {
        set => unopenedPacksContainer.RenderAmount(value);
    }

    /// <summary>Hides money, shop, packs and inventory while the tutorial plays on made-up data.</summary>
    public bool TutorialMode
    {
        set
        {
            if (value == _tutorialMode)
            {
                return;
            }

            _tutorialMode = value;
            SceneObject[] parts =
                [standardMoney.SceneObject, premiumMoney.SceneObject, shopButton.SceneObject, packsButton.SceneObject, inventoryButton];
            parts.TrySetActive(!value);
            var managed = this.Sibling<HeaderUtil>().headerContainerToBeHidden;
            // HeaderUtil's list must not hold these parts while the tutorial hides them, and gets
            // them back afterwards. Removing them first keeps a first assignment of false from
            // listing them twice.
            managed.RemoveAll(parts.Contains);
            managed.AddRange(value ? [] : parts);
        }
    }

    public void SetCurrencies(long budget, long coins)
    {
        (_budget, _coins) = (budget, coins);
        ShowCurrencies();
    }

    /// <summary>
    /// Shows exactly one of the two: true gives the back button, false the menu button. ShowButtons
    /// can also show both or neither.
    /// </summary>
    public void ChangeBackButtonStatus(bool show) => ShowButtons(menu: !show, back: show);

    public void ShowButtons(bool menu, bool back)
    {
        menuButton.SetActive(menu);
        backButton.SetActive(back);
    }

    public void ShowHeaderBackground(bool show)
    {
        cityHeaderBackground?.Restart(show);
        cityHeaderBackground?.SceneObject.SetActive(show);
    }

    public void ShowPacksOpenScreen() => packsOpenMenuLinkView.ShowContent();

    public void ShowPacksShopScreen() => packsShopMenuLinkView.ShowContent();

    public void SetInteractable(bool state)
    {
        // Inactive children are included, so a button that is hidden now has the right state when
        // it appears later.
        GetComponentsInChildren<HitArea>(includeInactive: true).ForEach(area => area.Enabled = state);
        ShowCurrencies();
    }

    protected override void OnCreate()
    {
        shopButton.OnClick.Add(goToShopSignal.Dispatch);
        packsButton.OnClick.Add(packsButtonClickedSignal.Dispatch);
        helpButton.OnClick.Add(helpClickedSignal.Dispatch);
    }

    private void ShowCurrencies()
    {
        standardMoney.Show(_budget, value => _formatter.Format(value));
        premiumMoney.Show(_coins, value => CurrencyFormatter.FormatCoins(value));
    }
}
