/*
 * Builds one object per pack on offer and then only switches them on and off as the slider moves.
 * Slider changes lead to a render, which turns the slider's value into an amount, shows that many
 * packs and updates the amount, the price and the buy button. Setting the data and starting the
 * view take the same path. A press of the buy button counts the first packs by id, sends them out
 * and locks the button until the host reports a failure.
 */
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.inventory.view;

/// <summary>
/// The pack shop: the packs on offer in a row, of which the slider picks how many to buy, and their total price.
/// The host sets the amounts and the price before the first <see cref="Data"/>.
/// </summary>
public sealed class BoosterPackShopView : View, IRenderer<List<BoosterPackVO>>
{
    public const int MIN_PACKS = 1;

    private readonly List<SceneObject> _packs = [];
    private bool _built;
    /// <summary>
    /// How many packs the last render showed; -1 before the first, which therefore plays no sound.
    /// </summary>
    private int _shown = -1;
    /// <summary>
    /// True from a purchase until it is refused. The button's state also depends on it, so moving
    /// the slider meanwhile does not unlock it.
    /// </summary>
    private bool _buying;

    public int maxPacks { get; set; } = 15;

    public int preselectedAmount { get; set; } = 15;

    public int pricePerPack { get; set; } = 100;

    public required Slider slider { get; init; }

    public Label? amountLabel { get; init; }

    public Label? pricePrefixLabel { get; init; }

    public required Label priceLabel { get; init; }

    /// <summary>The screen that the host opens after a purchase.</summary>
    public string openContext { get; init; } = "";

    public required Button buyButton { get; init; }

    /// <summary>One pack of the row; it holds a <see cref="BoosterPackShopRenderer"/>.</summary>
    public required Template packTemplate { get; init; }

    /// <summary>The area along which the packs are lined up.</summary>
    public required Widget boosterPackCreationRoot { get; init; }

    /// <summary>The share of the area's width left free, half on each side.</summary>
    public float boosterPackPadding { get; init; } = 0.1f;

    public Signal<Dictionary<string, int>> BuySignal { get; } = new();

    public AudioClip? sliderSound { get; init; }

    public float sliderSoundVolume { get; init; } = 0.8f;

    public List<BoosterPackVO>? Data
    {
        get;
        set
        {
            // Stored first, because building the row reads it back.
            field = value;
            Init();
            Render();
        }
    }

    public IReadOnlyList<SceneObject> Packs => _packs;

    /// <summary>Builds the row once, until <see cref="Reset"/> or <see cref="Purge"/>.</summary>
    public void Init()
    {
        if (_built)
        {
            return;
        }

        // Set before the slider is moved below: its change event renders, and rendering calls this
        // method again, which would otherwise build without end.
        _built = true;
        pricePrefixLabel?.Text = VellLocalization.Format("shop_currencypacks_packs_price", "").TrimEnd();
        var packs = Data ?? [];
        // For 15 packs and a padding of 0.1 the step is 0.9 / 14, about 0.064, so the centres run
        // from 0.05 to 0.95. The maximum sets the spacing, so a shorter list leaves the right end
        // free. A single pack has no step and stands at 0.5.
        var step = maxPacks > 1 ? (1 - boosterPackPadding) / (maxPacks - 1) : 0;
        for (var index = 0; index < packs.Count; index++)
        {
            var pack = packTemplate.Instantiate(boosterPackCreationRoot.SceneObject);
            var widget = pack.GetComponent<Widget>()!;
            widget.ClearAnchors();
            widget.CenterXAnchor.SetToParent(maxPacks > 1 ? (boosterPackPadding / 2) + (step * index) : 0.5f);
            widget.CenterYAnchor.SetToParent(0.5f);
            widget.Depth = index + 1;
            pack.Name = $"Pack{index}";
            pack.GetComponent<BoosterPackShopRenderer>()?.Data = packs[index];
            _packs.Add(pack);
        }

        ShowAmount(preselectedAmount);
        SetSlider(preselectedAmount);
    }

    public void Render() => RenderAmount(GetValue());

    public void RenderAmount(int amount)
    {
        Init();
        var shown = 0;
        for (var index = 0; index < _packs.Count; index++)
        {
            // The maximum caps the packs shown, and an amount beyond the list simply shows them
            // all.
            var show = index < Math.Min(amount, maxPacks);
            _packs[index].SetActive(show);
            shown += show ? 1 : 0;
        }

        ShowAmount(amount);
        // Sounds only when the number of visible packs changes, not on each small move of the
        // slider.
        if (_shown >= 0 && shown != _shown && sliderSound is not null)
        {
            SoundManager.Instance?.PlaySoundClip(sliderSound, sliderSoundVolume);
        }

        _shown = shown;
    }

    /// <summary>
    /// Changes only the texts and the button, not the row.
    /// </summary>
    public void ShowAmount(int amount)
    {
        amountLabel?.Text = VellLocalization.Format("shop_currencypacks_packs_amount", amount).ToUpperInvariant();
        priceLabel.Text = $"{amount * pricePerPack}";
        buyButton.Interactable = CanBuy && !_buying;
    }

    /// <summary>From 1 to <see cref="maxPacks"/>; a shop of one pack has no choice to make.</summary>
    public int GetValue() => maxPacks <= MIN_PACKS ? MIN_PACKS : (int)Math.Floor((slider.Value * (maxPacks - 1)) + 1);

    /// <summary>
    /// The inverse of reading the amount: 8 of 15 gives 7 / 14 = 0.5, which reads back as 0.5 * 14
    /// + 1 = 8. With one pack or none there is nothing to divide by, so the slider stands at its
    /// end.
    /// </summary>
    public void SetSlider(int amount)
    {
        slider.Value = maxPacks > MIN_PACKS ? (float)(amount - 1) / (maxPacks - 1) : 1;
        // Runs the render with the new amount.
        slider.OnChange.Invoke();
    }

    public int GetNumberOfActivePacks() => _packs.Count(pack => pack.ActiveSelf);

    public void HideBoosterPacks(bool hide)
    {
        // Has to precede the loop: the render it causes switches packs on by the slider's amount
        // and would undo the hiding.
        slider.OnChange.Invoke();
        for (var index = 0; index < _packs.Count; index++)
        {
            _packs[index].SetActive(!hide && index < Math.Min(_packs.Count, preselectedAmount));
        }
    }

    /// <summary>
    /// Destroys the row and forgets it, so that the next render builds a new one.
    /// </summary>
    public void Purge()
    {
        _built = false;
        _packs.ForEach(pack => pack.Destroy());
        _packs.Clear();
    }

    public void Reset() => _built = false;

    /// <summary>After a refused purchase the player may try again.</summary>
    public void EnableBuying()
    {
        _buying = false;
        buyButton.Interactable = CanBuy;
    }

    public void OnBuyButtonClicked()
    {
        if (!CanBuy || _buying)
        {
            return;
        }

        // Locked before the dispatch, so that a refusal arriving during it can unlock the view and
        // is not overwritten afterwards.
        _buying = true;
        buyButton.Interactable = false;
        BuySignal.Dispatch(AggregatePacks(Data, GetValue()));
    }

    /// <summary>The first packs of the list, by definition id.</summary>
    public static Dictionary<string, int> AggregatePacks(List<BoosterPackVO>? packs, int count)
    {
        // A missing list or a count of 0 starts at -1 and gives an empty result. Ids 7, 7, 9 with
        // a count of 2 give 7 twice.
        Dictionary<string, int> bought = [];
        for (var index = Math.Min(packs?.Count ?? 0, count) - 1; index >= 0; index--)
        {
            AddToBoughtPacks(bought, packs![index]);
        }

        return bought;
    }

    public static void AddToBoughtPacks(Dictionary<string, int> bought, BoosterPackVO pack) =>
        bought[pack.id.ToString()] = bought.GetValueOrDefault(pack.id.ToString()) + 1;

    public static void AddToBoughtPacks(Dictionary<string, int> bought, IEnumerable<BoosterPackVO> packs)
    {
        foreach (var pack in packs)
        {
            AddToBoughtPacks(bought, pack);
        }
    }

    protected override void OnCreate()
    {
        buyButton.OnClick.Add(OnBuyButtonClicked);
        slider.OnChange.Add(Render);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Init();
        slider.Steps = 0;
        Render();
    }

    protected override void OnDestroy()
    {
        // Drops all listeners of the slider, not only the render.
        slider.OnChange.Clear();
        base.OnDestroy();
    }

    /// <summary>
    /// The maximum matters too: the amount reads as 1 even when the maximum is 0.
    /// </summary>
    private bool CanBuy => Data is { Count: > 0 } && maxPacks >= MIN_PACKS;
}
