using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using SkiaSharp;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view3d;

/// <summary>
/// What stands for a mesh on the flat board: a widget that paints itself from the named values of its material, as a
/// shader would. Switching it off hides it, as switching off a mesh's renderer does.
/// </summary>
public sealed class FlatMeshRenderer(Material material, Action<SKCanvas, SKSize, Material> shade) : Widget
{
    /// <summary>The material that is painted. The components that drive it keep a copy of their own, as they would of a mesh's.</summary>
    public Material Material { get; set => SetLook(ref field, value); } = material;

    /// <summary>The shader paints only inside the widget, so that a change of it draws no more of the screen again.</summary>
    public bool KeepsInside { get; init; }

    protected override float Overhang => KeepsInside ? 0 : base.Overhang;

    /// <summary>The painting follows the material's values, as a shader does.</summary>
    protected override bool AnnouncesChanges => true;

    protected override int ContentVersion => Material.Version;

    protected override void Draw(SKCanvas canvas, float opacity)
    {
        var saved = SaveFaded(canvas, opacity);
        shade(canvas, new SKSize(Width, Height), Material);
        canvas.RestoreToCount(saved);
    }
}
