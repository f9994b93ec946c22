using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Fills the parameter of a translated label with a random number.</summary>
public sealed class FakeTranslationLabel : Component
{
    public required UIExtendedLocalize label { get; init; }

    public int min { get; init; } = 1;

    public int max { get; init; } = 100;

    protected override void OnStart() => label.LocalizeParameters(SharedRandom.Range(min, max));
}
