/*
 * Picks one text out of the message and fades the label over to it. The setter compares texts
 * rather than messages, because an outcome changes the body of the same object; the headline then
 * stays still while the body fades.
 */
using System.Collections;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Cross-fades its label to a status message's text.</summary>
public sealed class StatusMessageTextRenderer : Component, IRenderer<StatusMessageVO>
{
    /// <summary>
    /// The text being faded to, which the label shows only from the middle of the fade.
    /// </summary>
    private string _target = "";

    public enum Component
    {
        Header = 0,
        Body = 1,
        Full = 2,
    }

    public Component component { get; init; }

    /// <summary>The seconds of each half of the fade.</summary>
    public float duration { get; init; } = 0.2f;

    public StatusMessageVO? Data
    {
        get;
        set
        {
            field = value;
            var text = value is null ? "" : TextOf(value);
            if (text != _target)
            {
                _target = text;
                // An earlier fade would go on writing the label's alpha against the new one.
                StopAllRoutines();
                StartRoutine(CrossFade(GetComponent<Label>()!));
            }
        }
    }

    private string TextOf(StatusMessageVO message) => component switch
    {
        Component.Header => message.headline,
        Component.Body => message.body,
        Component.Full => $"{message.headline} {message.body}",
        _ => throw new ArgumentOutOfRangeException(nameof(component)),
    };

    private IEnumerator CrossFade(Label label)
    {
        // An empty label has nothing to fade out, so its new text starts to come in at once.
        for (var time = 0f; time < duration && label.Text.Length > 0; time += Time.DeltaTime)
        {
            label.Alpha = 1 - (time / duration);
            yield return null;
        }

        label.Text = _target;
        for (var time = 0f; time < duration; time += Time.DeltaTime)
        {
            label.Alpha = time / duration;
            yield return null;
        }

        // The loop stops short of full alpha: with frames of 0.06 s and a duration of 0.2 s, its
        // last value is 0.9.
        label.Alpha = 1;
    }
}
