using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using TransferConstants = Generated.Tallis.Modules.Transfer.ConstantsServerModel;

namespace com.brambleworks.pitchdesk.mvcs.squad.view.ui;

/// <summary>
/// The asking price of a player put up for sale: a slider between shares of his market value, with the chance that
/// he sells at that price and the profit to expect. The chance is only a guide; the server decides the sale.
/// </summary>
public sealed class UiModalClaimInput : UiModalInput
{
    private const int Bands = 5;
    private const string WarningMark = "[FA1F65]{0}[-]";

    private readonly CurrencyFormatter _formatter = new();
    private InputDataVO? _data;
    private int _band = -1;
    private string _messageText = "";

    public required Slider slider { get; init; }
    public required Label min { get; init; }
    public required Label max { get; init; }
    public required Label warning { get; init; }
    public required Label currentValue { get; init; }
    public required Label currentSellChance { get; init; }
    public required Widget currentSellChanceBackground { get; init; }
    public Color defaultTextColor { get; init; } = Color.White;
    public Color defaultBackgroundColor { get; init; } = Color.Black;
    public Color warningTextColor { get; init; } = Color.White;
    public Color warningBackgroundColor { get; init; } = Color.Black;

    public int minPercentage { get; private set; }
    public int maxPercentage { get; private set; }

    private float MinValue => (float)(_data!.transferConfiguration.ClaimRange.Min * _data.fieldPlayer.marketValue);

    private float MaxValue => (float)(_data!.transferConfiguration.ClaimRange.Max * _data.fieldPlayer.marketValue);

    /// <summary>The player's chance bounds: the same two draws for him every time.</summary>
    public static (int Min, int Max) ChanceBoundsFor(int seed)
    {
        var random = new Random(seed);
        var low = random.Next(15, 25);
        return (low, random.Next(75, 85));
    }

    /// <summary>The chance in percent that he sells at the slider's position: 50 in the middle, falling with the price.</summary>
    public static int GetSellChanceQuadratic(float value, int minPercentage, int maxPercentage)
    {
        var a = value - 0.5f;
        var p = a < 0 ? minPercentage : maxPercentage;
        var r = ((a * (a * ((p * 0.04f) - 2))) + 0.5f) * 100;
        return 100 - (int)Math.Round(r, MidpointRounding.ToEven);
    }

    public static int GetSellChanceLinear(float value, int minPercentage, int maxPercentage) =>
        100 - (int)Math.Round((value * (maxPercentage - minPercentage)) + minPercentage, MidpointRounding.ToEven);

    public static int GetSellChanceExponential(float value, int minPercentage, int maxPercentage)
    {
        var a = value - 0.5f;
        var p = a < 0 ? minPercentage : maxPercentage;
        var b = a < 0 ? MathF.Exp(-0.5f) - 1 : MathF.Exp(0.5f) - 1;
        var c = ((p * 0.01f) - 0.5f) / b;
        return 100 - (int)Math.Round(((MathF.Exp(a) * c) - c + 0.5f) * 100, MidpointRounding.ToEven);
    }

    /// <summary>The band of the price, 0 to 4, by which the warning is chosen.</summary>
    public static int BandOf(float value) => (int)Math.Min(value * Bands, Bands - 1);

    public override UiModalInput ShowNotification(string message, string? headline, object? data)
    {
        _messageText = message;
        _data = (InputDataVO)data!;
        (minPercentage, maxPercentage) = ChanceBoundsFor(_data.fieldPlayer.id.GetSeed());
        min.Text = _formatter.Format(MinValue);
        max.Text = new CurrencyFormatter().Format(MaxValue);
        slider.OnChange.Add(OnChangeValue);
        slider.Value = MaxValue == MinValue ? 0 : (_data.fieldPlayer.marketValue - MinValue) / (MaxValue - MinValue);
        var chance = GetSellChanceQuadratic(slider.Value, minPercentage, maxPercentage);
        currentSellChance.Text = $"{chance}%";
        base.ShowNotification(Message(chance + "%", _data.fieldPlayer.marketValue), headline, data);
        OnChangeValue();
        return this;
    }

    /// <summary>The asking price, to the nearest unit.</summary>
    public override string GetInput() => $"{(long)Math.Round(GetFloatInput(), MidpointRounding.ToEven)}";

    public float GetFloatInput() => (slider.Value * (MaxValue - MinValue)) + MinValue;

    public void OnChangeValue()
    {
        if (_data is null)
        {
            return;
        }

        currentValue.Text = _formatter.Format(GetFloatInput());
        var band = BandOf(slider.Value);
        if (band != _band)
        {
            _band = band;
            WidgetUtils.LocalizeLabel(warning, $"dialog_fieldplayer_offer_sell_chance_{band}");
        }

        var text = $"{GetSellChanceQuadratic(slider.Value, minPercentage, maxPercentage)}%";
        RenderSellChance(text);
        message.Text = Message(band > 3 ? string.Format(WarningMark, text) : text, (long)GetFloatInput());
    }

    public void RenderSellChance(string text)
    {
        currentSellChance.Text = text;
        var isWarning = _band > 3;
        currentSellChance.Color = isWarning ? warningTextColor : defaultTextColor;
        currentSellChanceBackground.Color = isWarning ? warningBackgroundColor : defaultBackgroundColor;
    }

    // The chance shown in the message always carries its per-cent sign.
    private string Message(string chance, long price)
    {
        var profit = FieldPlayerUtil.GetExpectedProfit(price, _data!.partialSalary, _data.transferConfiguration.TransferFee);
        return string.Format(_messageText, CurrencyFormatter.FormatCurrency(_data.fieldPlayer.marketValue), chance,
            CurrencyFormatter.FormatCurrency(profit));
    }

    /// <summary>What the dialog is opened with.</summary>
    public sealed class InputDataVO
    {
        public required FieldPlayerVO fieldPlayer { get; init; }
        public required TransferConstants transferConfiguration { get; init; }
        public int partialSalary { get; init; }
    }
}
