using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace Pitchdesk.Client.Theme;

/// <summary>
/// The note under a field that says what it takes. When the field keeps a typed character out, the note lights up for a
/// moment, so that a refused character is never dropped without a word.
/// </summary>
public sealed class RefusalNote : Component
{
    private const float LitSeconds = 2;

    private float _litUntil = float.NegativeInfinity;

    public required Label note { get; init; }

    public required IReadOnlyList<TextInput> fields { get; init; }

    public bool IsLit => Time.UnscaledElapsed < _litUntil;

    public void Light()
    {
        _litUntil = Time.UnscaledElapsed + LitSeconds;
        note.Color = Palette.Warning;
    }

    protected override void OnCreate()
    {
        foreach (var field in fields)
        {
            field.OnRefused.Add(Light);
        }
    }

    protected override void OnUpdate()
    {
        if (!IsLit && note.Color != Palette.Muted)
        {
            note.Color = Palette.Muted;
        }
    }
}
