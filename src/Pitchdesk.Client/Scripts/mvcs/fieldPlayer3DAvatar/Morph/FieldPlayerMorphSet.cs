using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.morph;

/// <summary>The blend shapes that make up one morph.</summary>
public sealed class FieldPlayerMorphSet(string name, FieldPlayerMorphValue[] morphValues)
{
    public string Name => name;

    public FieldPlayerMorphValue[] MorphValues => morphValues;

    /// <summary>The weight last set.</summary>
    public float Value { get; private set; }

    public void CacheIndexes() => Array.ForEach(morphValues, value => value.CacheIndex());

    public void SetValue(float value)
    {
        Value = value;
        for (var i = 0; i < morphValues.Length; i++)
        {
            try
            {
                morphValues[i].SetValue(value);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"Could not Set Morph values at index {i}");
            }
        }
    }
}

/// <summary>One blend shape of one renderer. A shape that is not there yet is looked for again each time.</summary>
public sealed class FieldPlayerMorphValue(MeshRenderer? renderer, string name)
{
    private int _index = -1;

    public MeshRenderer? Renderer => renderer;

    public string Name => name;

    public void CacheIndex() => _index = renderer?.Mesh?.GetBlendShapeIndex(name) ?? -1;

    public void SetValue(float value)
    {
        if (!renderer.Exists() || renderer.Mesh is null)
        {
            return;
        }

        if (_index < 0)
        {
            CacheIndex();
        }

        if (_index >= 0)
        {
            renderer.SetBlendShapeWeight(_index, value);
        }
    }
}
