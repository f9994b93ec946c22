using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Negotiation;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.view.ui;

/// <summary>One step of a negotiation: the player's claim, the offer of that step, and the changes that he makes to it.</summary>
public abstract class UINegotiationContent : Component, IRenderer<NegotiationVO>
{
    public const string PositiveSuffix = "positive";
    public const string NegativeSuffix = "negative";
    public const string BASE_KEY = "screen_negotiation_body";
    public const string BASE_KEY_EXTENSION = "screen_negotiation_extention_body";

    private bool _isInitialized;

    public delegate long ClaimedValueProvider(FieldPlayerVO fieldPlayer);

    public delegate long OfferedValueProvider(FieldPlayerVO fieldPlayer);

    /// <summary>Accepting this step asks first.</summary>
    public bool hasConfirmDialog { get; init; }

    public required Label claimLabel { get; init; }
    public TweenAlpha? claimAlphaTween { get; init; }
    public Typewriter? claimTypewriter { get; init; }
    public required Label descriptionLabel { get; init; }

    /// <summary>Whether the player takes the present offer; the screen sets it from the salary.</summary>
    public bool IsAcceptableOffer { get; set; } = true;

    public Signal<OfferUpdateVO> OfferValueChangedSignal { get; } = new();

    public virtual NegotiationVO? Data
    {
        get => _data;
        set
        {
            _data = value;
            if (value is null)
            {
                return;
            }

            if (!_isInitialized)
            {
                _isInitialized = true;
                Init();
            }

            RenderNegotiation();
        }
    }

    protected NegotiationVO? _data { get; private set; }

    protected string baseKey => _data?.IsContractExtension == true ? BASE_KEY_EXTENSION : BASE_KEY;

    /// <summary>The offer, or the claims where nothing has been offered yet.</summary>
    protected FieldPlayerContractTermsVO? Offer => _data?.Terms;

    /// <summary>Lets the manager change the offer, or holds it while the player thinks it over.</summary>
    public virtual void SetInteractable(bool interactable)
    {
    }

    public abstract bool IsResponsible(NegotiationState state);

    public abstract bool IsOfferEqualClaim(NegotiationVO negotiation);

    protected static string KeyOf(NegotiationState state) => state.ToString().CamelCaseToUnderScore();

    protected static string KeyOf(FieldPlayerPromise promise) => promise.ToString().CamelCaseToUnderScore();

    protected string GetOfferClaimTendencyLocalizationSuffix() => IsAcceptableOffer ? PositiveSuffix : NegativeSuffix;

    protected abstract void Init();

    protected abstract void RenderNegotiation();
}
