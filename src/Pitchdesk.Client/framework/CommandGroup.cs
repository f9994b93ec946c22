namespace com.brambleworks.pitchdesk.framework;

/// <summary>One link of a chain: commands that start all at once or one after another.</summary>
public sealed class CommandGroup
{
    public List<Type> Commands { get; } = [];

    public Order Order { get; set; }
}
