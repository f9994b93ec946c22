/*
 * Compares a player's chosen value with the one rendered last and flashes the difference. Setting
 * Data either takes a new baseline or keeps the old one, and Render then compares against it.
 * UpdateMode controls the timing: OnDemand holds changes back until TriggerUpdate or a switch to
 * Instant, and Silent takes each new value as the baseline without a flash. Nothing is drawn
 * before OnStart has prepared the tween.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.util;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Types;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.lineup;

/// <summary>Flashes the difference when one value of the same player in the same position changes.</summary>
public sealed class FieldPlayerDeltaRenderer : Component, IRenderer<FieldPlayerVO>, IFieldPlayerUpdater, IInjectableListElement
{
    private bool _started;
    /// <summary>
    /// The baseline for the next difference. It moves only when a change is shown or the Data
    /// setter resets it.
    /// </summary>
    private int _renderedValue;
    private FieldPosition _lastPosition;

    public enum ValueName
    {
        None,
        Strength,
        Freshness,
        Injury,
        LowFreshness,
    }

    [Inject] public CriticalFreshnessProvider GetCriticalFreshness { get; set; } = null!;
    [Inject] public WrongPositionDebuffProvider GetWrongPositionDebuff { get; set; } = null!;
    [Inject] public FlexPositionProvider GetFlexPosition { get; set; } = null!;

    public ValueName property { get; init; } = ValueName.Strength;

    /// <summary>An injured player never counts as low on freshness.</summary>
    public bool injuryOverFreshness { get; init; } = true;

    public Color positive { get; init; } = Palette.Good;

    public Color negative { get; init; } = Palette.DangerText;

    public FieldPlayerVO? Data
    {
        get;
        set
        {
            // Takes a new baseline for a first player, another player or another position, so that
            // only a real change flashes. Strength going from 50 to 53 in the same position gives
            // +3; the same step along with a move gives nothing. The position is remembered
            // separately because the same object can come back with its position changed.
            if (field is null || UpdateMode == UpdateMode.Silent
                || (value is not null && (!value.Equals(field) || value.position != _lastPosition)))
            {
                (_renderedValue, _lastPosition) = (GetValue(value), value?.position ?? FieldPosition.None);
            }

            field = value;
            if (UpdateMode != UpdateMode.OnDemand)
            {
                Render();
            }
        }
    }

    public UpdateMode UpdateMode
    {
        get;
        set
        {
            // Must be worked out before the field is overwritten. Only a switch from another mode
            // to Instant counts, and it shows what has changed since the baseline.
            var resumes = value == UpdateMode.Instant && field != value;
            field = value;
            if (resumes)
            {
                TriggerUpdate(0);
            }
        }
    }

    private TweenGroup Flash => field ??= GetComponent<TweenGroup>()!;

    public void TriggerUpdate(float delay)
    {
        // Set before Render, which may start the tween. The delay stays in force for later flashes
        // until the next call.
        Flash.delay = delay;
        Render();
    }

    protected override void OnStart()
    {
        Flash.Enabled = false;
        Flash.ResetToBeginning();
        Flash.AddOnFinished(() => SceneObject.SetActive(false));
        SceneObject.SetActive(false);
        // Render returns early until this is set, so it has to come before the call below. A
        // player assigned earlier already has his baseline.
        _started = true;
        if (UpdateMode != UpdateMode.OnDemand)
        {
            Render();
        }
    }

    /// <summary>
    /// Injury and LowFreshness become flags of 1 or 0; a failed condition falls through to the last
    /// arm. Freshness is cut to a whole number, so a drop from 81.9 to 81.2 does not flash.
    /// </summary>
    private int GetValue(FieldPlayerVO? player) => player is null ? 0 : property switch
    {
        ValueName.Strength => player.GetStrength(GetWrongPositionDebuff(), GetFlexPosition()),
        ValueName.Freshness => (int)player.freshnes,
        ValueName.Injury when player.IsInjured(GameTimer.Now) => 1,
        ValueName.LowFreshness when player.freshnes < GetCriticalFreshness() && !(injuryOverFreshness && player.IsInjured(GameTimer.Now)) => 1,
        _ => 0,
    };

    private void Render()
    {
        if (!_started || Data is null)
        {
            return;
        }

        var value = GetValue(Data);
        // A changed value flashes, and an unchanged one hides the object. The exception is a flag
        // that is still 1, which stays visible for as long as it holds.
        if (value != _renderedValue)
        {
            ShowChange(value - _renderedValue);
            _renderedValue = value;
        }
        else if (value != 1 || property is not (ValueName.Injury or ValueName.LowFreshness))
        {
            SceneObject.SetActive(false);
        }
        else if (!SceneObject.ActiveSelf)
        {
            SceneObject.SetActive(true);
            Flash.Enabled = false;
            // Shows the end of the tween without playing it. It is not sampled as finished,
            // because the finish handler added in OnStart hides the object.
            Flash.Sample(1, isFinished: false);
        }
    }

    private void ShowChange(int difference)
    {
        var color = difference > 0 ? positive : negative;
        // The object is usually still hidden at this point, so the search has to include inactive
        // children.
        var label = GetComponentInChildren<Label>(includeInactive: true);
        label?.Text = $"{difference:+0;-0}";
        label?.Color = color;
        GetComponent<Sprite>()?.Color = color;
        SceneObject.SetActive(true);
        // Rewinds first, so a second change during a flash starts it from the beginning.
        Flash.ResetToBeginning();
        Flash.PlayForward();
    }
}
