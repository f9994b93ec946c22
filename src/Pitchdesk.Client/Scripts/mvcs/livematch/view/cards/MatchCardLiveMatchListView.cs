using System.Collections;
using System.Numerics;
using com.brambleworks.pitchdesk.mvcs.livematch.config;
using com.brambleworks.pitchdesk.mvcs.livematch.util;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;
using DeckCard = Generated.Tallis.Modules.Deck.Card;
using InputCase = Generated.Tallis.Modules.Livematch.Input.DataOneofCase;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.cards;

/// <summary>The hand below the pitch. Its cards rise while one may be played, and a click plays it.</summary>
public sealed class MatchCardLiveMatchListView : View, ILiveMatchSubStepView
{
    private const float RestingAlpha = 0.5f;
    private static readonly Vector2 Lift = new(0, 24);

    private bool _isHeld;
    private LiveMatchCardFace[]? _faces;
    private (IReadOnlyList<DeckCard?> Hand, bool CanPlay) _shown = ([], false);

    public required Button[] slots { get; init; }
    public required SceneObject emptyLabel { get; init; }

    /// <summary>Holds the button that lowers the cards for as long as it is held, to see what they cover.</summary>
    public required SceneObject hideCardsContainer { get; init; }

    /// <summary>Carries the index in the hand and the card's world position.</summary>
    public Signal<int, Vector3> ApplyCardSignal { get; } = new();

    public void Reset() => Render([], canPlay: false);

    public void SetStep(MatchMoment moment) => Render(
        moment.Mine.hand,
        LiveMatchUtil.CanPlayCard(moment.SubStep) && moment.Mine.playedCard is null && !moment.HasMyInput(InputCase.Card));

    protected override void OnCreate()
    {
        hideCardsContainer.GetComponentInChildren<HoldButton>()!.OnButtonPressed += isDown =>
        {
            _isHeld = isDown;
            Render(_shown.Hand, _shown.CanPlay);
        };
        foreach (var (index, slot) in slots.Index())
        {
            slot.OnClick.Add(() => ApplyCardSignal.Dispatch(index, slot.SceneObject.Position));
        }
    }

    // Called at every step: loops over the hand, and each slot's face found once.
    private void Render(IReadOnlyList<DeckCard?> hand, bool canPlay)
    {
        _shown = (hand, canPlay);
        var held = 0;
        for (var index = 0; index < hand.Count; index++)
        {
            held += hand[index] is null ? 0 : 1;
        }

        hideCardsContainer.SetActive(canPlay && held > 0);
        _isHeld &= canPlay;
        var raised = canPlay && !_isHeld;
        emptyLabel.SetActive(hand.Count > 0 && held == 0);
        _faces ??= Array.ConvertAll(slots, slot => slot.GetComponentInChildren<LiveMatchCardFace>()!);
        for (var index = 0; index < slots.Length; index++)
        {
            var (slot, face) = (slots[index], _faces[index]);
            face.Data = index < hand.Count ? hand[index] : null;
            slot.SceneObject.SetActive(face.Data is not null);
            slot.Interactable = canPlay;
            TweenAlpha.Begin(face.SceneObject, Metrics.QuickMotion, raised ? 1 : RestingAlpha);
            TweenOffset.Begin(face.SceneObject, Metrics.QuickMotion, raised ? Lift : Vector2.Zero);
        }
    }
}

/// <summary>Plays the clicked card at the current location.</summary>
public sealed class MatchCardLiveMatchListMediator : LiveMatchStepMediator<MatchCardLiveMatchListView>
{
    [Inject] public ApplyMatchCardSignal ApplyMatchCardSignal { get; set; } = null!;
    [Inject] public ApplyMatchCardFailedSignal ApplyMatchCardFailedSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        base.OnRegister();
        Listen(View.ApplyCardSignal, OnApplyCard);

        // The card is put back only after this signal.
        Listen(ApplyMatchCardFailedSignal, () => StartRoutine(UpdateNextFrame()));
    }

    private void OnApplyCard(int index, Vector3 position)
    {
        var moment = Moment!;
        ApplyMatchCardSignal.Dispatch(index, moment.MySide, moment.Location, position);
        ForceUpdate();
    }

    private IEnumerator UpdateNextFrame()
    {
        yield return null;
        ForceUpdate();
    }
}
