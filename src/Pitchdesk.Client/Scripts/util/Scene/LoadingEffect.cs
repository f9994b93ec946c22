using System.Numerics;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Puts a spinner on whatever is waiting for something.</summary>
public static class LoadingEffect
{
    private const string TemplateKey = "Prefabs/tiles/BasicElements/LoadingEffect";

    /// <summary>Starts the spinner below the parent, making one if there is none. A scale of zero stands for 1.</summary>
    public static SpinnerFeature? StartLoading(SceneObject? parent, SceneObject? blockedTile = null, Vector3 scale = default)
    {
        if (!parent.Exists())
        {
            Log.Warning("spinner parent is null");
            return null;
        }

        var spinner = parent.GetComponentInChildren<SpinnerFeature>(includeInactive: true) ?? Spawn(parent, scale);
        spinner.blockedTile = blockedTile;
        spinner.StartLoading();
        return spinner;
    }

    private static SpinnerFeature Spawn(SceneObject parent, Vector3 scale)
    {
        var spinner = ObjectPool.AddChild(parent, Templates.Get(TemplateKey));
        spinner.LocalPosition = Vector3.Zero;
        spinner.LocalRotation = Quaternion.Identity;
        spinner.LocalScale = scale == Vector3.Zero ? Vector3.One : scale;
        return spinner.GetComponent<SpinnerFeature>()!;
    }

    [Template(TemplateKey)]
    private static SceneObject Build() => Kit.Spinner().At(0.5f, 0.5f).With(new SpinnerFeature());
}
