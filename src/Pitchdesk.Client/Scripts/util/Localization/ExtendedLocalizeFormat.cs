namespace com.brambleworks.pitchdesk.util;

/// <summary>A localised label whose template already gives some named parameters.</summary>
public class ExtendedLocalizeFormat : UIExtendedLocalize
{
    public NamedParameters NamedParameters { get; init; } = [];

    protected override void OnEnable()
    {
        foreach (var (name, text) in NamedParameters)
        {
            (namedParameters ??= [])[name] = text;
        }

        base.OnEnable();
    }
}

public sealed class NamedParameters : Dictionary<string, string>;
