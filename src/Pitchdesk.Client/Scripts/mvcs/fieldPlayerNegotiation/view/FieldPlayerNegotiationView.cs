/*
 * Shows the steps of a negotiation in a carousel and reports what the manager does through
 * signals. ShowNegotiation finds the step responsible for the state, centres it and gives it the
 * data, while UpdateButtonStates picks the one step button that fits. Accepting moves to the next
 * step at once and then signals; a later ShowNegotiation keeps that step or moves to another.
 * Requests for an answer run through the UpdateOffer routine, which holds back incoming
 * negotiations while it waits. InjectionBinder has to be filled and InjectContents called before
 * the first negotiation is shown.
 */
using System.Collections;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.view.ui;
using com.brambleworks.pitchdesk.mvcs.game.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Negotiation;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.view;

/// <summary>
/// The steps of a negotiation in a carousel, one at a time, with the buttons that belong to the step. Accepting a
/// step moves on before the server answers; what it answers decides where the carousel stands.
/// </summary>
public sealed class FieldPlayerNegotiationView : View
{
    /// <summary>
    /// In the order in which the children are found, which is also the order of the steps: OnAccept
    /// takes the following entry as the next step.
    /// </summary>
    private List<UINegotiationContent> _contents = [];
    /// <summary>
    /// The step that is centred or being scrolled to. It changes before the carousel arrives, so
    /// during a scroll it differs from carousel.CenteredObject.
    /// </summary>
    private UINegotiationContent? _active;
    private NegotiationVO? _negotiation;
    private SalaryVO? _salary;
    /// <summary>
    /// True from a changed value until the step changes or the player has been asked again.
    /// Meanwhile the known salary no longer fits the offer, so the update button replaces accept.
    /// </summary>
    private bool _offerInvalidated;
    /// <summary>
    /// Raised while UpdateOffer waits; ShowNegotiation then only stores what arrives.
    /// </summary>
    private bool _suppressUpdates;
    private bool _first = true;
    private Routine? _updateOffer;

    public required Button cancelButton { get; init; }
    public required Button acceptButton { get; init; }
    public required Button updateOfferButton { get; init; }
    public required Button signButton { get; init; }
    public required Button sendClubOfferButton { get; init; }
    public required UISignButtonContainer signButtonContainer { get; init; }
    public required SceneObject salaryContainer { get; init; }
    public required UISalaryIndicator salaryIndicator { get; init; }
    public required CenterOnChild carousel { get; init; }
    public required SceneObject emptyState { get; init; }
    public AudioClip? signSound { get; init; }
    public float signSoundVolume { get; init; } = 1;
    public float preIndicatorDelay { get; init; } = 1;
    public float postIndicatorDelay { get; init; } = 1;

    public Signal<OfferUpdateVO> offerValueChangedSignal { get; } = new();
    public Signal<NegotiationState> confirmNegotiationStepSignal { get; } = new();
    public Signal signFieldPlayerNegotiationSignal { get; } = new();
    public Signal updateSalaryButtonClickedSignal { get; } = new();
    public Signal cancelNegotiationSignal { get; } = new();
    public Signal<long> sendClubOfferSignal { get; } = new();

    /// <summary>The back key, which the hidden header's back button does not hear.</summary>
    public Signal backKeySignal { get; } = new();

    /// <summary>Hands values to the steps; the mediator fills it before <see cref="InjectContents"/>.</summary>
    public IInjectionBinder InjectionBinder { get; } = new InjectionBinder();

    /// <summary>Whether the contract is signed after an advert.</summary>
    public bool UseVideo { get; set; }

    public UINegotiationContent? ActiveContent => _active;

    private List<Button> Buttons => [cancelButton, acceptButton, updateOfferButton, signButton, sendClubOfferButton];

    /// <summary>
    /// Excludes the cancel button, which stays visible whichever step button is shown.
    /// </summary>
    private List<SceneObject> StepButtons =>
        [acceptButton.SceneObject, updateOfferButton.SceneObject, signButton.SceneObject, sendClubOfferButton.SceneObject];

    public void InjectContents() => _contents.ForEach(content => InjectionBinder.Inject(content));

    public void ShowNegotiation(NegotiationVO negotiation)
    {
        // Stored even while updates are held back, because UpdateOffer shows the latest one when
        // it ends.
        _negotiation = negotiation;
        if (_suppressUpdates)
        {
            return;
        }

        var responsible = _contents.Find(content => content.IsResponsible(negotiation.state));
        if (responsible is null)
        {
            _active = null;
            Log.Warning($"No negotiation content found for state: {negotiation.state}");
            salaryContainer.SetActive(false);
            return;
        }

        // Only a change of step scrolls and hands over data. After ConfirmStep has moved ahead, a
        // negotiation in the new step's state finds _active already right and refreshes just the
        // buttons, while one in the old state scrolls back.
        if (responsible != _active)
        {
            _active = responsible;
            _offerInvalidated = false;
            SetButtonsEnabled(false);
            Center();
            responsible.Data = negotiation;
        }

        UpdateButtonStates();
        // The salary matters only once the fee is settled, so it stays hidden up to and including
        // ReleaseFeeAccepted.
        salaryContainer.SetActive(negotiation.state > NegotiationState.ReleaseFeeAccepted);
    }

    /// <summary>
    /// Leaves the buttons as they are; the verdict reaches them at the next UpdateButtonStates.
    /// </summary>
    public void ShowSalary(SalaryVO salary)
    {
        _salary = salary;
        salaryIndicator.Data = salary;
        _active?.IsAcceptableOffer = salary.isAcceptable;
    }

    /// <summary>Whether the present step still offers what the player claimed.</summary>
    public bool IsOriginalOffer(NegotiationVO negotiation) => _active?.IsOfferEqualClaim(negotiation) ?? true;

    public void SetCancelAndSignEnabled(bool enabled) => (cancelButton.Interactable, signButton.Interactable) = (enabled, enabled);

    public void PlaySignSound() => SoundManager.Instance?.PlaySoundClip(signSound, signSoundVolume);

    protected override void OnCreate()
    {
        base.OnCreate();
        _contents = GetComponentsInChildren<UINegotiationContent>(includeInactive: true);
        // Steps change only through code, as a swipe by hand would part the carousel from _active.
        carousel.ScrollView.Interactable = false;
        carousel.Finished += OnCentered;
        _contents.ForEach(content => content.OfferValueChangedSignal.AddListener(OnOfferChanged));
        acceptButton.OnClick.Add(OnAccept);
        signButton.OnClick.Add(signFieldPlayerNegotiationSignal.Dispatch);
        cancelButton.OnClick.Add(cancelNegotiationSignal.Dispatch);
        updateOfferButton.OnClick.Add(() => RestartUpdateOffer(recompute: true));
        sendClubOfferButton.OnClick.Add(OnSendClubOffer);
        // The header stays inactive for as long as this view exists; OnDestroy turns it on again.
        HeaderUtil.SetHeaderInteractionActive(false);
    }

    protected override void OnEnable() => HardwareBackButtonListener.AddListener(OnBackKey);

    protected override void OnDisable() => HardwareBackButtonListener.RemoveListener(OnBackKey);

    protected override void OnDestroy()
    {
        carousel.Finished -= OnCentered;
        HeaderUtil.SetHeaderInteractionActive(true);
        base.OnDestroy();
    }

    private void OnBackKey()
    {
        // While an overlay is showing, the back key is not passed on, so it cannot also leave the
        // talks beneath.
        if (Scenes.FindComponent<IOverlayQueueState>() is not { IsShowingOverlay: true })
        {
            backKeySignal.Dispatch();
        }
    }

    private void Center()
    {
        // No scroll starts in this case, so the buttons that the caller disabled are released here
        // instead of in OnCentered.
        if (_active is null || carousel.CenteredObject == _active.SceneObject)
        {
            SetButtonsEnabled(true);
            UpdateButtonStates();
            return;
        }

        // The first scroll jumps, so that the screen opens on its step; later ones are animated.
        carousel.CenterOn(_active.SceneObject, instant: _first);
        _first = false;
    }

    private void OnCentered()
    {
        SetButtonsEnabled(true);
        UpdateButtonStates();
    }

    private void SetButtonsEnabled(bool enabled) => Buttons.ForEach(button => button.Interactable = enabled);

    private void UpdateButtonStates()
    {
        if (_negotiation is not { } negotiation)
        {
            return;
        }

        // For role and length, accept shows only if the last salary was acceptable and nothing has
        // changed since. Raising an accepted length from 2 to 3 seasons brings the update button
        // back even though the old verdict still says acceptable. Other states show no step
        // button.
        var shown = negotiation.state switch
        {
            NegotiationState.ReleaseFee => sendClubOfferButton,
            NegotiationState.ReleaseFeeAccepted => acceptButton,
            NegotiationState.RolePromise or NegotiationState.ContractDuration =>
                _salary is { isAcceptable: false } || _offerInvalidated ? updateOfferButton : acceptButton,
            NegotiationState.OfferSummary => signButton,
            _ => null,
        };
        ShowOnly(shown?.SceneObject);
        if (shown == signButton)
        {
            signButtonContainer.SelectSignButtonContainer(UseVideo);
        }
    }

    private void ShowOnly(SceneObject? shown) => StepButtons.ForEach(button => button.SetActive(button == shown));

    private void OnOfferChanged(OfferUpdateVO update)
    {
        // Set before the signal, so that a negotiation shown in response already gets the update
        // button.
        _offerInvalidated = true;
        offerValueChangedSignal.Dispatch(update);
    }

    private void OnAccept()
    {
        // Counts from the step that is really centred. On the last one, index 3 of 4, there is no
        // next step and the press does nothing.
        var centred = _contents.FindIndex(content => content.SceneObject == carousel.CenteredObject);
        if (_active is null || centred < 0 || centred + 1 >= _contents.Count)
        {
            return;
        }

        var next = _contents[centred + 1];
        if (!_active.hasConfirmDialog)
        {
            ConfirmStep(next);
            return;
        }

        var state = $"{_negotiation?.state}".CamelCaseToUnderScore();
        UiMessageFactory.ShowDefaultDecisionMessage(
            VellLocalization.Get($"screen_negotiation_confirmation_body_{state}"),
            VellLocalization.Get($"screen_negotiation_confirmation_headline_{state}"),
            () => ConfirmStep(next));
    }

    private void ConfirmStep(UINegotiationContent next)
    {
        if (_negotiation is not { } negotiation)
        {
            return;
        }

        // The step is switched before the signal goes out, so an answer that arrives at once is
        // compared with the new step. The buttons stay disabled until the scroll has finished.
        _active = next;
        SetButtonsEnabled(false);
        Center();
        _offerInvalidated = false;
        UpdateButtonStates();
        next.Data = negotiation;
        // Carries the state the negotiation holds now, that of the step just accepted unless an
        // update has changed it, and not the state of the next step.
        confirmNegotiationStepSignal.Dispatch(negotiation.state);
    }

    /// <summary>
    /// The offer is sent first and the wait starts after it; an answer that comes during the wait
    /// is shown at its end. The salary is not recomputed, since only the fee was offered.
    /// </summary>
    private void OnSendClubOffer()
    {
        if (_active is UIClubNegotiation club)
        {
            sendClubOfferSignal.Dispatch(club.GetLongInput());
        }
        else
        {
            Log.Warning($"failed to cast {_active} to UIClubNegotiation");
        }

        RestartUpdateOffer(recompute: false);
    }

    private void RestartUpdateOffer(bool recompute)
    {
        // Only one routine may run, or the earlier one would end the hold on updates while the
        // later still waits.
        StopRoutine(_updateOffer);
        _updateOffer = StartRoutine(UpdateOffer(recompute));
    }

    // The player takes a moment over an offer before he answers it.
    private IEnumerator UpdateOffer(bool recompute)
    {
        // Leaves before the hold is raised, so that later negotiations are not blocked.
        if (_active is not { } active)
        {
            Log.Error("active negotiation is null");
            yield break;
        }

        _suppressUpdates = true;
        active.SetInteractable(false);
        active.claimAlphaTween?.Restart();
        SetButtonsEnabled(false);
        // The update button stays visible but disabled during the wait, whichever button was
        // pressed.
        ShowOnly(updateOfferButton.SceneObject);
        yield return Wait.RealSeconds(preIndicatorDelay);

        // Cleared before the salary is asked for, as the new verdict will apply to the offer as it
        // now stands.
        _offerInvalidated = false;
        if (recompute)
        {
            updateSalaryButtonClickedSignal.Dispatch();
        }

        yield return Wait.RealSeconds(postIndicatorDelay);

        // Reads the field again after both waits, two seconds by default, so the step gets the
        // newest negotiation and not the one from the start.
        active.Data = _negotiation;
        active.claimTypewriter?.ResetToBeginning();
        active.claimAlphaTween?.Finish();
        // The template's fade runs from 1 down to 0.25, so full opacity is set explicitly once it
        // has ended.
        active.claimLabel.Alpha = 1;
        active.SetInteractable(true);
        SetButtonsEnabled(true);
        UpdateButtonStates();
        // Lowered before the call to ShowNegotiation below, which would otherwise only store the
        // negotiation and return.
        _suppressUpdates = false;
        _updateOffer = null;

        // What arrived meanwhile may belong to another step.
        if (_negotiation is { } latest)
        {
            ShowNegotiation(latest);
        }
    }
}
