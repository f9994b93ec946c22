using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.rendering;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.prematch;

/// <summary>One side of the press conference: a player in 3D over his name.</summary>
public sealed record PressConferenceSeat(UIFieldPlayer3DRenderer Figure, Label PlayerName)
{
    public void Take(FieldPlayerVO? player)
    {
        if (player?.id != Figure.Data?.id)
        {
            Figure.Data = player;
            PlayerName.Text = player?.Name ?? "";
        }
    }

    public void Animate(float speed) => Figure.Animator?.Speed = speed;
}
