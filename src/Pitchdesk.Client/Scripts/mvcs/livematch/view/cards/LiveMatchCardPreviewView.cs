using System.Numerics;
using com.brambleworks.pitchdesk.mvcs.livematch.config;
using com.brambleworks.pitchdesk.mvcs.livematch.model.impl;
using com.brambleworks.pitchdesk.mvcs.livematch.model.util;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.util;
using com.brambleworks.pitchdesk.mvcs.livematch.view.pitch;
using Generated.Tallis.Modules.Livematch;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;
using DeckCard = Generated.Tallis.Modules.Deck.Card;
using DeckPresentation = Generated.Tallis.Modules.Deck.PresentationType;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.cards;

/// <summary>The card that one side has played: it flies onto the pitch, stays for its duel, and beams at the players it affects.</summary>
public sealed class LiveMatchCardPreviewView : View, ILiveMatchSubStepView
{
    private const float FlightSeconds = 0.4f;

    public required bool myCard { get; init; }
    public required LiveMatchCardFace face { get; init; }
    public required LiveMatchSimpleLineupView lineupView { get; init; }
    public required LiveMatchPassLine[] beams { get; init; }

    /// <summary>The card's back, shown while the opponent is known to have played a card that the match has not yet revealed.</summary>
    public SceneObject? back { get; init; }

    private SceneObject Card => face.SceneObject;

    private bool _isAnnounced;

    private Vector3 RestingPlace => new Vector3(-1200, -400, 0) * new Vector3(myCard ? 1 : -1, 1, 1);

    public void Reset()
    {
        _isAnnounced = false;
        back?.SetActive(false);
        Card.SetActive(false);
        Array.ForEach(beams, beam => beam.Join(null, null));
    }

    public void SetStep(MatchMoment moment)
    {
        var played = (myCard ? moment.Mine : moment.Theirs).playedCard;
        var isCardStep = LiveMatchUtil.IsAllowedToPlayCard(moment.Step) || moment.Step.Type is StepType.CardReveal
            or StepType.CheckMidfieldResult or StepType.CheckAssistResult or StepType.CheckAttackAttemptResult;
        if (!isCardStep || (played is null && !(_isAnnounced && LiveMatchUtil.IsAllowedToPlayCard(moment.Step))))
        {
            Reset();
            return;
        }

        if (played is null)
        {
            return;
        }

        if (!Card.ActiveSelf)
        {
            PlayInAnimation(played, RestingPlace with { Y = -PitchGeometry.Height });
        }
        else if (back is { ActiveSelf: true })
        {
            face.Data = played;
            back.SetActive(false);
        }

        var isOwnBeat = moment.Step.Type == StepType.CardReveal && moment.SubStep.Side == moment.MySide == myCard;
        if (isOwnBeat && moment.SubStep.Type == SubStepType.CardHighlight)
        {
            TweenPosition.Begin(Card, FlightSeconds, RestingPlace with { X = RestingPlace.X / 4 });
        }

        PlayEffects(isOwnBeat && moment.SubStep.Type is SubStepType.CardBuff or SubStepType.CardDebuff ? moment.SubStep.Events : null);
    }

    /// <param name="from">In the pitch's space.</param>
    public void PlayInAnimation(DeckCard card, Vector3 from)
    {
        face.Data = card;
        back?.SetActive(false);
        Card.SetActive(true);
        Card.LocalPosition = from;
        TweenPosition.Begin(Card, FlightSeconds, RestingPlace).Curve = Curve.EaseOut;
    }

    /// <summary>The opponent has played a card, which the match reveals later: its back flies in meanwhile.</summary>
    public void PlayInAnimation()
    {
        if (myCard || Card.ActiveSelf)
        {
            return;
        }

        _isAnnounced = true;
        back?.SetActive(true);
        PlayEffects(null);
        Card.SetActive(true);
        Card.LocalPosition = RestingPlace with { Y = -PitchGeometry.Height };
        TweenPosition.Begin(Card, FlightSeconds, RestingPlace).Curve = Curve.EaseOut;
    }

    // Called at every step, mostly without effects: the beams are walked in a loop, and a list made only for effects.
    private void PlayEffects(IEnumerable<Event>? events)
    {
        var shown = events?.Where(effect => effect.Presentation is DeckPresentation.Buff or DeckPresentation.Debuff).ToList();
        for (var index = 0; index < beams.Length; index++)
        {
            var effect = shown is not null && index < shown.Count ? shown[index] : null;
            beams[index].Color = effect?.Presentation == DeckPresentation.Buff ? Palette.OwnSide : Palette.Opponent;
            beams[index].Join(Card.LocalPosition, lineupView.PlaceOf(effect?.StrengthChange?.FpId ?? effect?.FreshnessChange?.FpId));
        }
    }
}

/// <summary>
/// Shows the own card the moment it is played, and takes it away when the server refuses it; announces the opponent's
/// card once for each step in which the server reports one.
/// </summary>
public sealed class LiveMatchCardPreviewMediator : LiveMatchStepMediator<LiveMatchCardPreviewView>
{
    private StateLocation? _lastRevealLocation;

    [Inject] public ApplyMatchCardSignal ApplyMatchCardSignal { get; set; } = null!;
    [Inject] public ApplyMatchCardFailedSignal ApplyMatchCardFailedSignal { get; set; } = null!;
    [Inject] public OpponentPlayerCardSignal OpponentPlayerCardSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        base.OnRegister();
        if (View.myCard)
        {
            Listen(ApplyMatchCardSignal, OnCardPlayed);
            Listen(ApplyMatchCardFailedSignal, View.Reset);
        }
        else
        {
            Listen(OpponentPlayerCardSignal, OnOpponentPlayedCard);
        }
    }

    private void OnOpponentPlayedCard(CardPlayedMessage? message)
    {
        if (message?.Location is not { } location || CurrentLocation is not { } current || current.AfterStateLocation(location)
            || location.Equals(_lastRevealLocation))
        {
            return;
        }

        _lastRevealLocation = location;
        View.PlayInAnimation();
    }

    private void OnCardPlayed(int index, Side side, StateLocationVO location, Vector3 position)
    {
        if (LiveMatchModel.Snapshot?.GetSnapshotBySide(side).hand.ElementAtOrDefault(index) is { } card)
        {
            View.PlayInAnimation(card, SceneObject.InverseTransformPoint(position));
        }
    }
}
