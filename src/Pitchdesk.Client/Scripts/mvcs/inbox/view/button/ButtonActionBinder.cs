/*
 * Maps each button action to the callback that runs it and, where one is bound, to a check on the
 * letter. Init fills both dictionaries after injection; a caller then asks TryGet for the callback
 * and Validate for permission, which are independent lookups.
 */
using com.brambleworks.pitchdesk.mvcs.inbox.config;
using com.brambleworks.pitchdesk.mvcs.inbox.model.vo;
using com.brambleworks.pitchdesk.mvcs.inbox.util;
using Generated.Tallis.Modules.Messaging;
using Pitchdesk.Mvcs;
using InboxOffer = Generated.Tallis.Inbox.Offer;

namespace com.brambleworks.pitchdesk.mvcs.inbox.view.button;

/// <summary>What a letter's button does, and whether it may.</summary>
public interface IButtonActionBinder
{
    bool TryGet(ButtonActions action, ref Action<LetterVO>? callback);

    bool Validate(ButtonActions action, LetterVO letter);
}

/// <inheritdoc cref="IButtonActionBinder"/>
public sealed class ButtonActionBinder : IButtonActionBinder
{
    private readonly Dictionary<ButtonActions, Action<LetterVO>?> _actions = [];
    private readonly Dictionary<ButtonActions, Func<LetterVO, bool>> _validators = [];

    [Inject] public ReactToOfferLetterSignal ReactToOfferLetterSignal { get; set; } = null!;
    [Inject] public CollectRewardsSignal CollectRewardsSignal { get; set; } = null!;

    /// <summary>
    /// Must run after injection: the method group CollectRewardsSignal.Dispatch takes its target
    /// here, while the two lambdas read their signal only when called.
    /// </summary>
    [PostConstruct]
    public void Init()
    {
        Bind(ButtonActions.AcceptNegotiationOffer, letter => ReactToOfferLetterSignal.Dispatch(letter, true), IsOfferOpen);
        Bind(ButtonActions.RejectNegotiationOffer, letter => ReactToOfferLetterSignal.Dispatch(letter, false), IsOfferOpen);
        Bind(ButtonActions.CollectReward, CollectRewardsSignal.Dispatch, letter => letter.HasUncollectedRewards());
    }

    public void Bind(ButtonActions action, Action<LetterVO>? callback, Func<LetterVO, bool> validator)
    {
        Bind(action, callback);
        _validators[action] = validator;
    }

    /// <summary>
    /// Replaces the callback alone; a validator bound earlier for the same action stays in force.
    /// </summary>
    public void Bind(ButtonActions action, Action<LetterVO>? callback) => _actions[action] = callback;

    public bool TryGet(ButtonActions action, ref Action<LetterVO>? callback)
    {
        // Overwrites whatever the caller passed in, with null when the action is unbound or was
        // bound to null.
        callback = _actions.GetValueOrDefault(action);
        return callback is not null;
    }

    /// <summary>
    /// An action without a validator is allowed, even one that has no callback, so true here does
    /// not mean that TryGet succeeds.
    /// </summary>
    public bool Validate(ButtonActions action, LetterVO letter) => _validators.GetValueOrDefault(action)?.Invoke(letter) ?? true;

    private static bool IsOfferOpen(LetterVO letter)
    {
        InboxOffer? offer = null;
        // A letter without an offer fails the first test, so the state is read only from an offer
        // that was found.
        return FieldExtension.TryGetEntity(letter, LetterVO.OfferField, ref offer) && offer!.State == InboxOffer.Types.State.Open;
    }
}
