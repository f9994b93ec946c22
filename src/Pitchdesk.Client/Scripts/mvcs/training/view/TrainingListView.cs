/*
 * Shows the set's trainings on a fixed row of cards and passes on what is done on them. The first
 * assignment to Data wires the cards once, injecting their dependencies and forwarding their
 * signals to the view's own; each assignment then hands out the trainings by index. Centring a
 * card reports its training through FocusedOnTrainingSignal, and Next and Prev move the centre,
 * wrapping round at the ends.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.training.model.VO;
using com.brambleworks.pitchdesk.mvcs.training.view.ui.renderer;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.training.view;

/// <summary>The trainings of the set as cards side by side; the centred card decides which players are listed.</summary>
public sealed class TrainingListView : View
{
    /// <summary>
    /// False until Data is first set; before that, centring is not reported.
    /// </summary>
    private bool _initialized;

    public required TrainingRenderer[] trainings { get; init; }
    public required SceneObject tutorialIndicator { get; init; }

    /// <summary>Centres one card; its children are the cards.</summary>
    public required CenterOnChild _onChild { get; init; }

    public Signal<FieldPlayerVO, TrainingVO, int, int> AddToSlotSignal { get; } = new();
    public Signal<FieldPlayerVO, TrainingVO, int, int> RemoveFromSlotSignal { get; } = new();
    public Signal<TrainingVO, int> StartTrainingSignal { get; } = new();
    public Signal<TrainingVO, int, bool> RerollTrainingSignal { get; } = new();
    public Signal<TrainingVO, int> FocusedOnTrainingSignal { get; } = new();

    /// <summary>What the cards and the players on them are given.</summary>
    public IInjectionBinder InjectionBinder => field ??= new InjectionBinder();

    public TrainingSetVO? Data
    {
        get;
        set
        {
            // Comes before the trainings are handed out, so that the cards have their dependencies
            // when data reaches them.
            Initialize();
            field = value;
            SceneObject.SetActive(true);
            for (var i = 0; i < trainings.Length; i++)
            {
                // The index goes first, so it is already right when the card receives its
                // training.
                trainings[i].index = i;
                // Cards beyond the set are given null: with five cards and three trainings, cards
                // 3 and 4 are emptied. Trainings beyond the last card are not shown.
                trainings[i].Data = value is not null && i < value.trainings.Count ? value.trainings[i] : null;
            }
        }
    }

    public bool IsTutorialIndicatorShown
    {
        get => tutorialIndicator.ActiveSelf;
        set => tutorialIndicator.SetActive(value);
    }

    /// <summary>Takes the player out of every slot that holds him.</summary>
    public void RemoveFieldPlayerFromTrainings(FieldPlayerVO fp)
    {
        foreach (var card in trainings)
        {
            var assigned = card.AssignedPlayers;
            for (var slot = 0; slot < assigned.Count; slot++)
            {
                if (assigned[slot] == fp && card.Data is { } training)
                {
                    // Nothing is changed here; the signal asks for the removal, and the card shows
                    // it when it is next given data.
                    RemoveFromSlotSignal.Dispatch(fp, training, card.index, slot);
                }
            }
        }
    }

    public void Next() => Step(1);

    public void Prev() => Step(-1);

    protected override void OnEnable()
    {
        base.OnEnable();
        // Unsubscribing first keeps a single subscription, since enabling can happen repeatedly
        // while only OnDestroy lets go.
        _onChild.Centered -= OnCentered;
        _onChild.Centered += OnCentered;
        // On being enabled again, the card already in the centre is reported anew without waiting
        // for a change.
        if (_initialized && _onChild.CenteredObject is { } centred)
        {
            OnCentered(centred);
        }
    }

    protected override void OnDestroy()
    {
        _onChild.Centered -= OnCentered;
        tutorialIndicator.SetActive(false);
        base.OnDestroy();
    }

    private void OnCentered(SceneObject centred)
    {
        if (!_initialized)
        {
            return;
        }

        // Inactive cards are searched too; a centred child with no card at all is an error in the
        // scene and throws.
        var card = centred.GetComponentInChildren<TrainingRenderer>(includeInactive: true)
            ?? throw new NullReferenceException("missing TrainingRenderer");
        // An emptied card has no training to report, so the earlier choice stands.
        if (card.Data is { } training)
        {
            FocusedOnTrainingSignal.Dispatch(training, card.index);
        }
    }

    private void Initialize()
    {
        // A second pass would add the listeners again, and one click would then be dispatched
        // twice.
        if (_initialized)
        {
            return;
        }

        SceneObject.GetComponentsInChildren<IInjectableListElement>(includeInactive: true).InjectAll(InjectionBinder);
        foreach (var card in trainings)
        {
            card.AddToSlotSignal.AddListener(AddToSlotSignal.Dispatch);
            card.RemoveFromSlotSignal.AddListener(RemoveFromSlotSignal.Dispatch);
            card.StartTrainingSignal.AddListener(StartTrainingSignal.Dispatch);
            card.RerollTrainingSignal.AddListener(RerollTrainingSignal.Dispatch);
        }

        _initialized = true;

        // The strip centres its first card before the set arrives; that choice counts now.
        if (_onChild.CenteredObject is { } centred)
        {
            OnCentered(centred);
        }
    }

    private void Step(int by)
    {
        // Hidden children are left out, so stepping cannot land on them.
        var children = _onChild.SceneObject.Children.Where(child => child.ActiveSelf).ToList();
        if (children.Count == 0)
        {
            return;
        }

        // With nothing centred, or a centred card that is hidden and so not found (-1), counting
        // starts at the first.
        var at = _onChild.CenteredObject is { } centred ? Math.Max(0, children.IndexOf(centred)) : 0;
        // Adding the count keeps the sum from going negative, as % in C# keeps the sign: of three
        // cards, stepping back from 0 gives (0 - 1 + 3) % 3 = 2, and forward from 2 gives 0.
        var next = (at + by + children.Count) % children.Count;
        _onChild.CenterOn(children[next]);
    }
}
