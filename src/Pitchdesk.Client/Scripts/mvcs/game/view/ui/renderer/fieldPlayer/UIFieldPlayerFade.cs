/*
 * Sets the alpha of a player's row from a yes-or-no function that the screen supplies. Assigning
 * the function redraws at once, so it may arrive before or after the player. FadeIn and FadeOut
 * set the alpha directly, and the next update overrides them if both are present.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.fieldPlayer;

/// <summary>Fades the row of a player who does not qualify for what the screen is about.</summary>
public class UIFieldPlayerFade : Cell<FieldPlayerVO>
{
    public float fadeAlpha { get; init; } = 0.1f;

    public Func<FieldPlayerVO, bool>? FadeStatusProvider
    {
        get;
        set
        {
            field = value;
            UpdateData();
        }
    }

    public void FadeIn() => GetComponent<Widget>()!.Alpha = 1;

    public void FadeOut() => GetComponent<Widget>()!.Alpha = fadeAlpha;

    protected override void UpdateData()
    {
        if (Data is not null && FadeStatusProvider is not null)
        {
            GetComponent<Widget>()!.Alpha = FadeStatusProvider(Data) ? 1 : fadeAlpha;
        }
    }
}
