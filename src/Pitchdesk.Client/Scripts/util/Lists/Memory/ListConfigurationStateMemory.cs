using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Remembers a table's column set.</summary>
public class ListConfigurationStateMemory : Component, IListStateMemory
{
    private static readonly Dictionary<string, string> _memory = [];

    static ListConfigurationStateMemory() => Statics.OnReset(_memory.Clear);

    private ListView View => GetComponent<ListView>()!;

    public void Remember()
    {
        if (View.CurrentConfiguration is { } configuration)
        {
            _memory[SceneObject.Name] = configuration.name;
        }
    }

    public void Restore() => Apply(_memory.GetValueOrDefault(SceneObject.Name));

    public void Forget() => _memory.Remove(SceneObject.Name);

    /// <summary>Opens the table on a chosen set. Before the table's start this also wins over what was remembered.</summary>
    public void Force(string? forceConfiguration)
    {
        if (Apply(forceConfiguration))
        {
            Remember();
        }
    }

    private bool Apply(string? name)
    {
        if (string.IsNullOrEmpty(name))
        {
            return false;
        }

        View.SetConfiguration(name);
        return true;
    }
}
