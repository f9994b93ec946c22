/*
 * Recolours a part by giving its renderer a tinted copy of its material, and undoes that by
 * putting back the material that was there at the first call.
 */
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer._3d;

/// <summary>Recolours the part on its object, and restores it.</summary>
public sealed class ColorChanger : Component
{
    private Material? _defaultMaterial;

    private MeshRenderer Target => GetComponent<MeshRenderer>()!;

    public void Init() => _defaultMaterial ??= Target.SharedMaterial;

    public void Colorize(Color color)
    {
        // Must run before the material is replaced, or the tinted copy would be remembered as the
        // default.
        Init();
        Target.SharedMaterial = new Material(Target.SharedMaterial) { Color = color };
    }

    public void Default()
    {
        Init();
        Target.SharedMaterial = _defaultMaterial!;
    }
}

public static class ColorChangerExtension
{
    public static void Colorize(this ColorChanger[] changers, Color color) => Array.ForEach(changers, changer => changer.Colorize(color));

    public static void Default(this ColorChanger[] changers) => Array.ForEach(changers, changer => changer.Default());
}
