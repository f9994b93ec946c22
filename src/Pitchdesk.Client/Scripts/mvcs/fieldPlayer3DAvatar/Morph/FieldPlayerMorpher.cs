using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.morph;

/// <summary>A model's morphs by name; each moves blend shapes on several of its meshes at once.</summary>
public sealed class FieldPlayerMorpher : Component
{
    private readonly Dictionary<string, FieldPlayerMorphSet> _morphSetsMap = [];

    public FieldPlayerMorphSet[] MorphSets { get; set; } = [];

    /// <summary>A morpher with one set for each name, moving the blend shape of that name on every renderer.</summary>
    public static FieldPlayerMorpher Over(IReadOnlyList<MeshRenderer> renderers, params string[] morphNames) => new()
    {
        MorphSets =
        [
            .. morphNames.Select(name =>
                new FieldPlayerMorphSet(name, [.. renderers.Select(renderer => new FieldPlayerMorphValue(renderer, name))])),
        ],
    };

    public void CreateMorphSetMap()
    {
        _morphSetsMap.Clear();
        foreach (var set in MorphSets)
        {
            set.CacheIndexes();
            _morphSetsMap.Add(set.Name, set);
        }
    }

    public void SetMorphTarget(string name, float value)
    {
        if (_morphSetsMap.TryGetValue(name, out var set))
        {
            set.SetValue(value);
        }
        else
        {
            Log.Warning($"Cannot morph set {name}");
        }
    }

    protected override void OnCreate() => CreateMorphSetMap();
}
