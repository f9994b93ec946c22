/*
 * Remembers the player last rendered and sends him with the direction when a button is pressed;
 * the label changes only when Render is called again, not by the press itself.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.characterPreview.view;

/// <summary>Steps through the predefined kits and names the one that is worn.</summary>
public sealed class JerseySelectorView : View
{
    private FieldPlayerVO? _player;

    public required Button next { get; init; }

    public required Button prev { get; init; }

    public Label? label { get; init; }

    public Signal<FieldPlayerVO, bool> advanceSignal { get; } = new();

    public void Render(FieldPlayerVO? player)
    {
        _player = player;
        // DEFAULT stands for a missing player, club, kit or kit id, and for an id that is empty.
        label?.Text = player?.club?.kit?.PredefinedKitId is { Length: > 0 } id ? id : "DEFAULT";
    }

    protected override void OnCreate()
    {
        next.OnClick.Add(() => Advance(forward: true));
        prev.OnClick.Add(() => Advance(forward: false));
    }

    private void Advance(bool forward)
    {
        // Before a player is rendered, or after null, presses do nothing.
        if (_player is not null)
        {
            advanceSignal.Dispatch(_player, forward);
        }
    }
}
