using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.util;
using com.brambleworks.pitchdesk.mvcs.lineup.view.ui;
using com.brambleworks.pitchdesk.mvcs.livematch.view.pitch;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Types;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.bench;

/// <summary>
/// The fit players who are not on the pitch. One comes on by being dragged onto a slot of the lineup, or by the button
/// once he and a slot are chosen; a player dragged from the lineup onto the bench goes off.
/// </summary>
public sealed class LiveMatchBenchListView : FieldPlayerListView, IDropListener<FieldPlayerVO>
{
    /// <summary>The lineup that the bench's players are brought into.</summary>
    public required LiveMatchLineupView lineupView { get; init; }

    /// <summary>Shown while a player of the lineup is being carried: he goes off if he is let go over it.</summary>
    public required SceneObject trashbinContainer { get; init; }

    public required PlayerDroppedNotifier droppedNotifier { get; init; }

    /// <summary>Set once the table that holds it exists.</summary>
    public SceneObject? emptyListIndicator { get; set; }

    public required Label remainingSubsLabel { get; init; }

    /// <summary>Covers the bench when no substitution is left.</summary>
    public required SceneObject blocker { get; init; }

    /// <summary>Brings the chosen bench player into the chosen slot.</summary>
    public required Button substituteButton { get; init; }

    /// <summary>Says what a chosen player out of his position would lose, before he comes on.</summary>
    public required Label positionNote { get; init; }

    private (FieldPlayerVO Player, FieldPosition Slot)? _broughtOn;

    public Signal<FieldPlayerVO, int, FieldPosition> addFieldPlayerToSlotSignal { get; } = new();

    public Signal<FieldPlayerVO> removeFieldPlayerSignal { get; } = new();

    /// <summary>The slot chosen on the lineup, for the button.</summary>
    public UiFieldPlayerSlot? SelectedSlot
    {
        get;
        set
        {
            field = value;
            RenderButton();
        }
    }

    public override List<FieldPlayerVO>? Data
    {
        get => base.Data;
        set
        {
            // A player who has gone on is chosen no more, and his row does not pass to another.
            var chosen = list.Selected;
            base.Data = value;
            if (chosen is not null && value?.Contains(chosen) != true)
            {
                list.Select(null);
            }

            emptyListIndicator?.SetActive(value is not { Count: > 0 });
            RenderButton();
        }
    }

    /// <summary>A negative number means that there is no limit.</summary>
    public void RenderRemainingSubs(int subs)
    {
        blocker.SetActive(subs == 0);
        remainingSubsLabel.SceneObject.SetActive(subs >= 0);
        remainingSubsLabel.Text = VellLocalization.Format("live_match_remaining_subs_label", subs);
        RenderButton();
    }

    public void ShowTrashbin(bool isDragging) => trashbinContainer.SetActive(isDragging);

    /// <summary>A bench player's card was let go over the target.</summary>
    public void OnDropElement(FieldPlayerVO fieldPlayer, SceneObject go, SceneObject target)
    {
        if (target.GetComponentInParent<UiFieldPlayerSlot>() is not { Position: { } position } slot)
        {
            go.Destroy();
            return;
        }

        if (go.GetComponent<BenchDragItem>() is { } carried)
        {
            carried.Land();
            lineupView.Seat(slot, go);
        }

        BringOn(fieldPlayer, slot, position.FieldPosition);
    }

    public void OnFieldPlayerDropped(FieldPlayerVO? fieldPlayer, SceneObject go, SceneObject target)
    {
        if (fieldPlayer is not null)
        {
            removeFieldPlayerSignal.Dispatch(fieldPlayer);
        }
    }

    protected override void OnCreate()
    {
        droppedNotifier.FieldPlayerDropped += OnFieldPlayerDropped;
        base.OnCreate();
        substituteButton.OnClick.Add(Substitute);
        list.GetSignal<UIListElementSelectedSignal>().AddListener(_ =>
        {
            _broughtOn = null;
            RenderButton();
        });
    }

    protected override void OnDestroy() => droppedNotifier.FieldPlayerDropped -= OnFieldPlayerDropped;

    private void Substitute()
    {
        if (list.Selected is { } player && SelectedSlot is { Position: { } position } slot)
        {
            BringOn(player, slot, position.FieldPosition);
        }
    }

    private void BringOn(FieldPlayerVO player, UiFieldPlayerSlot slot, FieldPosition position)
    {
        _broughtOn = (player, position);
        slot.SetLabelActive(false);
        addFieldPlayerToSlotSignal.Dispatch(player, slot.id, position);
    }

    private void RenderButton()
    {
        var player = list.Selected is { } chosen && Data?.Contains(chosen) == true ? chosen : null;
        substituteButton.Interactable = !blocker.ActiveSelf && SelectedSlot is not null && player is not null;

        // Once a player has come on, dragged or by the button, the note speaks of him until another is chosen.
        if (_broughtOn is var (broughtOn, position))
        {
            RenderPositionNote(broughtOn, position);
        }
        else
        {
            RenderPositionNote(player, SelectedSlot?.Position?.FieldPosition ?? FieldPosition.None);
        }
    }

    private void RenderPositionNote(FieldPlayerVO? player, FieldPosition slot)
    {
        var (now, there) = player is null || slot == FieldPosition.None ? (0, 0) : (StrengthAt(player, player.bestPosition), StrengthAt(player, slot));
        positionNote.SceneObject.SetActive(there < now);
        if (there < now)
        {
            positionNote.Text = VellLocalization.Format(
                "live_match_out_of_position_note",
                player!.lastName,
                FieldPlayerUtil.GetLocalizedShortPosition(slot).ToUpperInvariant(),
                there,
                now);
        }
    }

    private int StrengthAt(FieldPlayerVO player, FieldPosition position)
    {
        var placed = player.Clone();
        placed.position = position;
        return placed.GetStrength(InjectionBinder.Get<WrongPositionDebuffProvider>()(), InjectionBinder.Get<FlexPositionProvider>()());
    }
}
