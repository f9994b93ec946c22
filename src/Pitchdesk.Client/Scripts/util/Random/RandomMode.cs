namespace com.brambleworks.pitchdesk.util;

/// <summary>Where a distributor's draws come from: a generator of its own or the engine's shared one.</summary>
public enum RandomMode
{
    System = 0,
    Engine = 1,
}
