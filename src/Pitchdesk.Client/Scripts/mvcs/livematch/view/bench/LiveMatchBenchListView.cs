using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.bench;

/// <summary>The bench. A player comes on by the button, or by being dragged onto the row of the one who goes off.</summary>
public sealed class LiveMatchBenchListView : FieldPlayerListView
{
    public required LiveMatchSubListView onPitch { get; init; }

    public required Button substituteButton { get; init; }

    public required Label remainingSubsLabel { get; init; }

    /// <summary>Covers the bench when no substitution is left.</summary>
    public required SceneObject blocker { get; init; }

    /// <summary>Carries the player who comes on and the one who goes off.</summary>
    public Signal<FieldPlayerVO, FieldPlayerVO> substituteSignal { get; } = new();

    /// <summary>A negative number means that there is no limit.</summary>
    public void RenderRemainingSubs(int subs)
    {
        blocker.SetActive(subs == 0);
        remainingSubsLabel.Text = subs < 0 ? "" : VellLocalization.Format("live_match_remaining_subs_label", subs);
        substituteButton.Interactable = subs != 0 && Data is { Count: > 0 };
    }

    public void Substitute(FieldPlayerVO? incoming, FieldPlayerVO? outgoing)
    {
        if (incoming is not null && outgoing is not null && substituteButton.Interactable)
        {
            substituteSignal.Dispatch(incoming, outgoing);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        substituteButton.OnClick.Add(() => Substitute(list.Selected, onPitch.list.Selected));
    }
}
