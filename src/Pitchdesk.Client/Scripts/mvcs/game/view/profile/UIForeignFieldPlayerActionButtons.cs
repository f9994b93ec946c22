/*
 * Ties each action of another club's player to a button: a setter puts the handler behind the
 * button's click and shows the button only while that handler is not null. A click on any button
 * but the negotiation one stamps a time, and if talks are offered within half a second of it, the
 * negotiation button is locked until a routine releases it. Data and MyClub have to be set before
 * OnNegotiation, because its setter reads both at once.
 */
using System.Collections;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.game.view;

/// <summary>The buttons under another club's player. Each shows while the mediator has given it an action.</summary>
public sealed class UIForeignFieldPlayerActionButtons : Component, IRenderer<FieldPlayerVO>
{
    public required Button negotiationButton { get; init; }
    public required Button scoutButton { get; init; }
    public required Button accelerateScoutButton { get; init; }
    public required Button adScoutButton { get; init; }
    public required Label priceLabel { get; init; }
    public FieldPlayerVO? Data { get; set; }
    public ClubVO? MyClub { get; set; }
    public List<ClubVO> ClubsInLeague { get; set; } = [];

    private const float DoubleClickSeconds = 0.5f;

    /// <summary>
    /// Negative infinity makes the time since the last scouting click infinite, so no hold starts
    /// before a first click.
    /// </summary>
    private float _scoutedAt = float.NegativeInfinity;
    private Routine? _hold;

    public Action<FieldPlayerVO>? OnNegotiation
    {
        set
        {
            // Without Data or a club this is false, so the handler is dropped and the button is
            // hidden.
            var isForeign = Data?.club is { } club && club.id != MyClub?.id;
            Offer(negotiationButton, isForeign ? value : null);
            HoldAfterScouting();
            WidgetUtils.LocalizeLabel(
                negotiationButton.GetComponentInChildren<Label>(includeInactive: true),
                isForeign ? "screen_fieldplayerdetail_button_request" : "screen_fieldplayerdetail_button_own_player");
        }
    }

    public Action<FieldPlayerVO>? OnScout
    {
        set => Offer(scoutButton, value);
    }

    public Action<FieldPlayerVO>? OnAcceleratedScout
    {
        set => Offer(accelerateScoutButton, value);
    }

    public Action<FieldPlayerVO>? OnAdScout
    {
        set => Offer(adScoutButton, value);
    }

    private void Offer(Button button, Action<FieldPlayerVO>? action)
    {
        button.TrySetActive(action is not null);
        // Data is read at the click, not when the action is offered.
        button.OnClick.Set(() =>
        {
            if (button != negotiationButton)
            {
                // Stamped before the action runs, so that talks offered during the action are
                // already held.
                _scoutedAt = Time.UnscaledElapsed;
            }

            action?.Invoke(Data!);
        });
    }

    // The button for talks comes up where the scout buttons were: a double click on Scout must not open talks with him.
    private void HoldAfterScouting()
    {
        // Scouted at 10.0 and offered at 10.2 leaves 0.3 seconds; offered at 10.6 gives -0.1, so
        // there is no hold.
        var left = DoubleClickSeconds - (Time.UnscaledElapsed - _scoutedAt);
        if (left <= 0 || !negotiationButton.SceneObject.ActiveSelf || !SceneObject.ActiveInHierarchy)
        {
            return;
        }

        // An older routine left running could release the button before the newer hold is over.
        if (_hold is { } running)
        {
            StopRoutine(running);
        }

        negotiationButton.Interactable = false;
        _hold = StartRoutine(Release(left));
    }

    // Hiding the profile ends the routine, so the button takes clicks again at once.
    protected override void OnDisable()
    {
        if (_hold is not null)
        {
            negotiationButton.Interactable = true;
            _hold = null;
        }
    }

    private IEnumerator Release(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        negotiationButton.Interactable = true;
        _hold = null;
    }
}
