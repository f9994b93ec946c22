/*
 * Draws single aspects of a player in the match: strength, freshness, an unconfirmed change, a
 * wrong position and an injury. Each cell redraws from Data in UpdateData. The strength and
 * freshness cells also remember the player drawn last, to tell a change in him from a cell that
 * has passed to another player. The test for a wrong position is shared, as it colours the
 * strength too.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.fieldPlayer.stateUtil;
using com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.util;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Squad;
using Generated.Tallis.Types;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.bench;

// The cells that show a player as he stands in the match.

/// <summary>The strength with chemistry, less what a wrong position costs. A rise of the same player's pulses.</summary>
public class FieldPlayerMatchStrengthRenderer : SortableLabelCell<FieldPlayerVO>, IInjectableListElement
{
    private (FieldPlayerVO? Player, int Strength) _rendered;

    [Inject] public ChemistryBonusProvider GetChemistryBonus { get; set; } = null!;
    [Inject] public WrongPositionDebuffProvider GetWrongPositionDebuff { get; set; } = null!;
    [Inject] public FlexPositionProvider GetFlexPositions { get; set; } = null!;

    public Tween? updateAnim { get; init; }

    protected override IComparable KeyOf(FieldPlayerVO item) => StrengthOf(item);

    protected override void UpdateData()
    {
        base.UpdateData();
        label.Color = FieldPlayerWrongPositionIndicator.IsOutOfPosition(Data) ? Palette.DangerText : Palette.Text;
        // Compared by reference: the same object going from 70 to 73 pulses, while another player
        // at 73 does not. The old values must be read before they are overwritten below.
        if (ReferenceEquals(Data, _rendered.Player) && StrengthOf(Data) > _rendered.Strength)
        {
            updateAnim?.Restart();
        }

        _rendered = (Data, StrengthOf(Data));
    }

    /// <summary>
    /// The wrong position is already counted in GetStrength; chemistry is added per side, so 70
    /// with 2 on the left and 1 on the right gives 73.
    /// </summary>
    private int StrengthOf(FieldPlayerVO? player) =>
        player.GetStrength(GetWrongPositionDebuff(), GetFlexPositions())
        + GetChemistryBonus(player, ChemistryTypes.Left) + GetChemistryBonus(player, ChemistryTypes.Right);
}

public class FieldPlayerMatchFreshnessRenderer : Cell<FieldPlayerVO>, IInjectableListElement
{
    private const float FullBar = 10;

    private FieldPlayerVO? _shown;

    [Inject] public CriticalFreshnessProvider CriticalFreshness { get; set; } = null!;

    public required UIAnimatedProgressBar bar { get; init; }

    protected override void UpdateData()
    {
        // A freshness of 7 fills 0.7 of the bar, and no player gives 0. The bar glides only for
        // the same object and jumps for a new one.
        bar.SetProgressValue(Data?.freshnes / FullBar ?? 0, animate: ReferenceEquals(Data, _shown));
        // The critical value itself already counts as danger; without a player the comparison is
        // false and the colour stays good.
        bar.ProgressBar.Foreground.Color = Data?.freshnes <= CriticalFreshness() ? Palette.Danger : Palette.Good;
        _shown = Data;
    }
}

/// <summary>Marks a player whose change the server has not confirmed yet.</summary>
public class FieldPlayerMatchPendingSubIndicator : Cell<FieldPlayerVO>, IInjectableListElement
{
    public delegate bool PendingSubStatusProvider(FieldPlayerVO fieldPlayer);

    [Inject] public PendingSubStatusProvider IsPending { get; set; } = null!;

    protected override void UpdateData() => GetComponent<Sprite>()!.Enabled = Data is not null && IsPending(Data);
}

public class FieldPlayerWrongPositionIndicator : Cell<FieldPlayerVO>
{
    /// <summary>
    /// A player whose position is None is not out of position, whatever his best one is.
    /// </summary>
    public static bool IsOutOfPosition(FieldPlayerVO? player) =>
        player is { position: not FieldPosition.None } && player.position != player.bestPosition;

    protected override void UpdateData() => GetComponent<Sprite>()!.Enabled = IsOutOfPosition(Data);
}

/// <summary>Shows the sprite on its object for as long as the player is injured.</summary>
public class InjuredStateRenderer : Cell<FieldPlayerVO>
{
    private readonly IsInjuredStateHandler _handler = new();

    /// <summary>
    /// A change of state reported by the handler redraws the sprite without new Data having to
    /// arrive.
    /// </summary>
    protected override void OnCreate() => SceneObject.AddComponent(_handler).stateChanged.AddListener(UpdateData);

    protected override void UpdateData() => GetComponent<Sprite>()!.Enabled = _handler.HasState(Data);
}
