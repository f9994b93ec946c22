/*
 * Shows market value, salary, promised role and remaining seasons as sortable labels. Subclasses
 * supply a key in KeyOf, and the money and promise cells build their text from that same key, so
 * what is read and what is sorted agree. A missing contract is no error: it gives a salary of 0,
 * the default promise and 0 seasons.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.fieldPlayer;

// The cells about a player's worth and his contract.

public abstract class FieldPlayerMoneyRenderer : SortableLabelCell<FieldPlayerVO>
{
    private readonly CurrencyFormatter _formatter = new();

    public bool addLetterAbbreviation { get; init; } = true;

    protected string Format(long amount) => _formatter.Format(amount, addLetterAbbreviation);

    /// <summary>
    /// This unboxes the key, which only works when KeyOf returns a boxed long; an int there would
    /// throw an InvalidCastException.
    /// </summary>
    protected override string TextOf(FieldPlayerVO item) => Format((long)KeyOf(item));
}

public class FieldPlayerMarketValueRenderer : FieldPlayerMoneyRenderer
{
    protected override IComparable KeyOf(FieldPlayerVO item) => item.marketValue;
}

public class FieldPlayerSalaryRenderer : FieldPlayerMoneyRenderer
{
    /// <summary>
    /// The cast makes the key a long, as TextOf requires.
    /// </summary>
    protected override IComparable KeyOf(FieldPlayerVO item) => (long)(item.contract?.Salary ?? 0);
}

public class FieldPlayerContractRolePromiseRenderer : SortableLabelCell<FieldPlayerVO>
{
    protected override IComparable KeyOf(FieldPlayerVO item) => item.contract?.Promise ?? default;

    protected override string TextOf(FieldPlayerVO item) =>
        VellLocalization.Get($"property_fieldplayer_promise_{StringUtil.CamelCaseToUnderScore($"{KeyOf(item)}")}_shot");
}

/// <summary>
/// The seasons left on the contract, this one included, as the profile counts them; marked in the last season and when
/// the player will not extend it.
/// </summary>
public class FieldPlayerContractEndTimeRenderer : SortableLabelCell<FieldPlayerVO>, IInjectableListElement
{
    public delegate int WontExtendMoraleProvider();

    [Inject] public WontExtendMoraleProvider GetWontExtendMorale { get; set; } = null!;

    public Widget? cantExtendBackground { get; init; }

    public Color neutralColour { get; init; } = Palette.Text;

    public Color negativeColour { get; init; } = Palette.Warning;

    public Color cantExtendColour { get; init; } = Palette.DangerText;

    protected override IComparable KeyOf(FieldPlayerVO item) => SeasonsLeft(item);

    protected override void UpdateData()
    {
        base.UpdateData();
        // Without a player the mark and the colour stay as they were.
        if (Data is { } player)
        {
            var cantExtend = player.isRetiring || FieldPlayerUtil.HasNotEnoughMoralToExtendContract(player, GetWontExtendMorale());
            cantExtendBackground.TrySetActive(cantExtend);
            // Being unable to extend outranks the last season. Otherwise 1 or 0 seasons give the
            // negative colour and 2 the neutral one.
            label.Color = cantExtend ? cantExtendColour : SeasonsLeft(player) <= 1 ? negativeColour : neutralColour;
        }
    }

    private static int SeasonsLeft(FieldPlayerVO player) => (int)(player.contract?.RemainingDuration ?? 0);
}
