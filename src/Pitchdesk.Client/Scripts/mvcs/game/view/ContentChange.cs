using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.game.view;

/// <summary>One change of screens. It is complete when both screens have moved and the wanted page is centred.</summary>
public sealed class ContentChange(Action callback) : IScreenChange
{
    private int _unfinished = 3;

    public void FinishInTransition() => FinishPart();

    public void FinishOutTransition() => FinishPart();

    public void FinishSubScreenTransition() => FinishPart();

    private void FinishPart()
    {
        if (--_unfinished == 0)
        {
            callback();
        }
    }
}
