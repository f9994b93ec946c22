/*
 * Provides components for tests of callback order: Probe notes its callbacks as "name.step" in a
 * journal that several probes can share, and Plain adds no behaviour.
 */
namespace Pitchdesk.Engine.Tests;

/// <summary>Writes each of its callbacks into a shared journal, and can act inside one.</summary>
internal sealed class Probe(string name, List<string> journal) : Component
{
    public Dictionary<string, Action<Probe>> On { get; } = [];

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnUpdate() => Note("update");

    protected override void OnLateUpdate() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string step)
    {
        // The entry is written before the action runs, so callbacks which that action triggers
        // appear after it in the journal.
        journal.Add($"{name}.{step}");
        On.GetValueOrDefault(step)?.Invoke(this);
    }
}

internal sealed class Plain : Component;
