/*
 * Draws one player on a lineup card and animates what differs from the last drawing. The setters
 * store their value and lead to Render, which fills the card through RenderStrength,
 * RenderChemistry and RenderFreshness; before OnStart has set _started, no player is drawn.
 * UpdateMode decides whether new Data is drawn at once or waits for TriggerUpdate. The number
 * shown is the player's strength in his position plus the chemistry bonus of both sides, and
 * _renderedStrength keeps it so that the next render can tell a rise from a fall.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using com.brambleworks.pitchdesk.mvcs.club.view;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.util;
using com.brambleworks.pitchdesk.mvcs.lineup.view.ui;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Squad;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;
using FieldPosition = Generated.Tallis.Types.FieldPosition;

namespace com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.lineup;

/// <summary>A player's card in a lineup slot: his strength there, his name, condition and chemistry. It animates what changes.</summary>
public sealed class PlayerLineupElementRenderer
    : Component, IRenderer<FieldPlayerVO>, IFieldPlayerUpdater, IForeignSquadTag, IFieldPlayerMatchEventHandler,
        IInjectableListElement
{
    private const float FullFreshness = 10;
    private const float AssistPulseTime = 0.2f;
    private const float AssistPulseScale = 1.3f;
    private const float WarningPulseScale = 1.6f;

    /// <summary>
    /// Peaks at a quarter and at three quarters of the time and is back at zero between and after,
    /// so one tween makes two beats.
    /// </summary>
    private static readonly Curve DoublePulse = new(new(0, 0), new(0.25f, 1), new(0.5f, 0), new(0.75f, 1), new(1, 0));

    private int _renderedStrength;
    private bool _selected;
    private bool _started;
    /// <summary>
    /// Gathers over several Data changes until a full render has used it, so a swap made in
    /// OnDemand mode still pops up when the update is triggered.
    /// </summary>
    private bool _playerChanged;
    private bool _showValues;

    [Inject] public ChemistryBonusProvider GetChemistryBonus { get; set; } = null!;
    [Inject] public CriticalFreshnessProvider GetCriticalFreshness { get; set; } = null!;
    [Inject] public WrongPositionDebuffProvider GetWrongPositionDebuff { get; set; } = null!;
    [Inject] public FlexPositionProvider GetFlexPositions { get; set; } = null!;

    public required Label strength { get; init; }

    public UIExtendedLocalize? position { get; init; }

    public Label? playerName { get; init; }

    public Widget? lowFreshness { get; init; }

    public Widget? injuryIndicator { get; init; }

    public Label? freshnessValue { get; init; }

    public UIAnimatedProgressBar? freshnessProgress { get; init; }

    public ClubLogoRenderer? clubLogoRenderer { get; init; }

    public ChemistryRenderer? leftChemistry { get; init; }

    public ChemistryRenderer? rightChemistry { get; init; }

    /// <summary>Played when the same player's strength changes; <see cref="tweenColor"/> is one of its tweens.</summary>
    public TweenGroup? updateAnim { get; init; }

    public TweenColor? tweenColor { get; init; }

    /// <summary>Pops up when another player takes the slot.</summary>
    public Widget? playerChangedIndicator { get; init; }

    public Tween? strengthIncreasedIndicator { get; init; }

    public Tween? strengthDecreasedIndicator { get; init; }

    public bool highlightStrengthOnActiveChemistry { get; init; } = true;

    public float indicatorTweenDuration { get; init; }

    public float indicatorTweenDelay { get; init; }

    public float popupDuration { get; init; } = 1;

    public Color positionWarningColor { get; init; } = Palette.DangerText;

    public Color defaultPositionColor { get; init; } = Palette.Text;

    public Color strengthIncreasedColor { get; init; } = Palette.OwnSide;

    public Color strengthDecreasedColor { get; init; } = Palette.DangerText;

    public Color strengthSelectedColor { get; init; } = Palette.Ink;

    public Color defaultFreshnessColor { get; init; } = Palette.Good;

    public Color criticalFreshnessColor { get; init; } = Palette.Danger;

    public FieldPlayerVO? Data
    {
        get;
        set
        {
            // Filling an empty slot is no update, so the first player, or one who follows null,
            // does not count as a swap.
            var isUpdate = field is not null && value is not null;
            _playerChanged |= isUpdate && !field!.Equals(value);
            field = value;
            if (UpdateMode != UpdateMode.OnDemand)
            {
                Render(isUpdate);
            }
        }
    }

    public UpdateMode UpdateMode
    {
        get;
        set
        {
            // Going back to Instant draws what OnDemand held back; a change to Silent draws
            // nothing by itself.
            if (Change(ref field, value) && value == UpdateMode.Instant)
            {
                Render(isUpdate: true);
            }
        }
    }

    public bool IsForeignSquad
    {
        get;
        set
        {
            if (Change(ref field, value))
            {
                Render(isUpdate: false);
            }
        }
    }

    public bool ShowChemistry
    {
        get;
        set
        {
            if (Change(ref field, value) && UpdateMode != UpdateMode.OnDemand)
            {
                Render(isUpdate: true);
            }
        }
    } = true;

    public void TriggerUpdate(float delay)
    {
        // Draws in any mode. After a delay the card shows the Data held at that moment, not the
        // one held at the call; a zero or negative delay draws before the call returns.
        if (delay > 0)
        {
            StartRoutine(RenderAfter(delay));
        }
        else
        {
            Render(isUpdate: true);
        }
    }

    public void ShowStatusValues(bool show)
    {
        if (Change(ref _showValues, show))
        {
            Render(isUpdate: true);
        }
    }

    public void SetSelected(bool selected)
    {
        if (Change(ref _selected, selected))
        {
            strength.Color = selected ? strengthSelectedColor : defaultPositionColor;
        }
    }

    public void UIParticleFinished()
    {
        HideArrows();
        if (_showValues)
        {
            Pulse(strength, AssistPulseScale, AssistPulseTime, Curve.Pulse);
        }
    }

    /// <summary>
    /// Both beats share half the arrow's duration; without an arrow and with the default
    /// popupDuration of 1 that is 0.5 seconds, with peaks at 0.125 and 0.375.
    /// </summary>
    public void AnimateLowFreshness() =>
        Pulse(lowFreshness, WarningPulseScale, (strengthIncreasedIndicator?.Duration ?? popupDuration) / 2, DoublePulse);

    protected override void OnStart()
    {
        HideArrows();
        playerChangedIndicator.TrySetActive(false);
        _started = true;
        Render(isUpdate: false);
    }

    private static bool Change<T>(ref T storage, T value)
    {
        var differs = !Equals(storage, value);
        storage = value;
        return differs;
    }

    private static void Pulse(Widget? part, float scale, float duration, Curve curve)
    {
        if (part is not null)
        {
            part.SceneObject.LocalScale = Vector3.One;
            TweenScale.Begin(part.SceneObject, duration, Vector3.One * scale).Curve = curve;
        }
    }

    private IEnumerator RenderAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        Render(isUpdate: true);
    }

    private void HideArrows()
    {
        foreach (var arrow in new[] { strengthIncreasedIndicator, strengthDecreasedIndicator })
        {
            // Stopping alone would leave an arrow wherever its tween stood, so it is also put back
            // to its beginning.
            arrow?.Enabled = false;
            arrow?.Sample(0, isFinished: false);
        }
    }

    private void Render(bool isUpdate)
    {
        if (!_started || Data is not { } player)
        {
            clubLogoRenderer?.Data = null;
            return;
        }

        // The skill icon switches off its own scene object when there is no skill, so it must be
        // looked for among inactive children too, or it could not come back.
        GetComponentInChildren<UIFieldPlayerSimpleTacticSkillRenderer>(includeInactive: true)?.Data = player;
        playerName?.Text = player.lastName;
        playerName.TrySetActive(_showValues);
        RenderStrength(player, isUpdate);
        // The opponent's card is mirrored: his left chemistry goes to the right marker and his
        // right chemistry to the left.
        RenderChemistry(IsForeignSquad ? rightChemistry : leftChemistry, player, ChemistryTypes.Left);
        RenderChemistry(IsForeignSquad ? leftChemistry : rightChemistry, player, ChemistryTypes.Right);
        position?.Localize(UiFieldPlayerSlot.ShortNameKey(player.bestPosition));
        RenderFreshness(player);
        clubLogoRenderer?.Data = player.club;
        if (_playerChanged && playerChangedIndicator is not null)
        {
            playerChangedIndicator.SceneObject.SetActive(true);
            playerChangedIndicator.Alpha = 1;
            TweenAlpha.Begin(playerChangedIndicator.SceneObject, indicatorTweenDuration, 0, popupDuration);
        }

        // Cleared last because RenderStrength and, through Switch, RenderFreshness read it in this
        // pass.
        _playerChanged = false;
    }

    private void RenderStrength(FieldPlayerVO player, bool isUpdate)
    {
        var chemistry = GetChemistryBonus(player, ChemistryTypes.Left) + GetChemistryBonus(player, ChemistryTypes.Right);
        var value = player.GetStrength(GetWrongPositionDebuff(), GetFlexPositions()) + chemistry;
        // Another player's number is no rise or fall, so a swap just sets the text, as do hidden
        // values, Silent mode and an unchanged strength. If the same player goes from 80 to 84,
        // the rise arrow starts and the colour runs to strengthIncreasedColor.
        var animates = _showValues && !_playerChanged && isUpdate && value != _renderedStrength && UpdateMode != UpdateMode.Silent;
        // A strength animation ends the selection. This must come before StrengthColor, which
        // would otherwise give the selected colour as the tween's starting point.
        _selected &= !animates || updateAnim is null;
        strength.Color = StrengthColor(player, chemistry);
        tweenColor?.From = strength.Color;
        if (animates && updateAnim is not null)
        {
            var rises = value > _renderedStrength;
            HideArrows();
            (rises ? strengthIncreasedIndicator : strengthDecreasedIndicator)?.Restart();
            tweenColor?.To = rises ? strengthIncreasedColor : strengthDecreasedColor;
            updateAnim.ResetToBeginning();
            updateAnim.PlayForward();
        }

        _renderedStrength = value;
        strength.Text = $"{value}";
    }

    /// <summary>
    /// The first matching case wins: selection, then an anonymous or unplaced player, who gets no
    /// position warning, then the warning itself, so a chemistry bonus never hides a wrong
    /// position.
    /// </summary>
    private Color StrengthColor(FieldPlayerVO player, int chemistry) => player switch
    {
        _ when _selected => strengthSelectedColor,
        { isAnonymous: true } or { position: FieldPosition.None } => defaultPositionColor,
        _ when player.position != player.bestPosition => positionWarningColor,
        _ => chemistry > 0 && highlightStrengthOnActiveChemistry ? strengthIncreasedColor : defaultPositionColor,
    };

    private void RenderChemistry(ChemistryRenderer? marker, FieldPlayerVO player, ChemistryTypes side) =>
        marker?.Render(ShowChemistry ? player.GetSlotByChemistry(side) : null, GetChemistryBonus(player, side) > 0);

    private void RenderFreshness(FieldPlayerVO player)
    {
        var critical = GetCriticalFreshness();
        // A freshness equal to the critical value already counts as low. An injury takes
        // precedence, so the two marks are never switched on together.
        var (isInjured, isLow) = (player.IsInjured(GameTimer.Now), player.freshnes <= critical);
        Switch(lowFreshness, _showValues && !isInjured && isLow);
        Switch(injuryIndicator, _showValues && isInjured);
        freshnessValue?.Text = player.freshnes.ToString(CultureInfo.InvariantCulture);
        freshnessValue?.Enabled = _showValues;
        freshnessProgress.TrySetActive(_showValues);
        freshnessProgress?.ProgressBar.Foreground.Color = isLow ? criticalFreshnessColor : defaultFreshnessColor;
        // The bar spans critical to full, not 0 to full: with a critical value of 4, a freshness
        // of 7 gives (7 - 4) / (10 - 4) = 0.5, and 4 or less gives 0.
        freshnessProgress?.SetProgressValue(Maths.Clamp01((player.freshnes - critical) / (FullFreshness - critical)), animate: _showValues);
    }

    private void Switch(Widget? mark, bool on)
    {
        mark.TrySetActive(on);
        if (mark is null || indicatorTweenDuration <= 0)
        {
            return;
        }

        if (on)
        {
            // The fade takes no time after a swap, since the mark then belongs to a new player and
            // is no change in the old one's condition.
            TweenAlpha.Begin(mark.SceneObject, _playerChanged ? 0 : indicatorTweenDuration, 1, indicatorTweenDelay);
        }
        else
        {
            mark.Alpha = 0;
        }
    }
}
