using com.brambleworks.pitchdesk.mvcs.fieldPlayer._3d;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.config;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.characterPreview.view;

/// <summary>
/// Steps through the generated heads by name, putting each on the figure that is shown. A head brings its own eyes and
/// brows, which fit only its own face, so they change with it.
/// </summary>
public sealed class AssetLoaderTest : Component
{
    private const string NormalIdx = "_Normal";
    private const string Folder = "FieldPlayerAssets/Generated/Heads/";

    private int _index;

    /// <summary>The generated player who is shown now, if any; the figure on the stage changes.</summary>
    public required Func<FieldPlayerGeneratedAppearance?> head { get; init; }

    public required IReadOnlyList<string> heads { get; init; }

    public required Button next { get; init; }

    public required Button prev { get; init; }

    public required Label label { get; init; }

    public string Current => heads[Math.Max(_index, 0)];

    public void Load(string assetName)
    {
        label.Text = assetName;
        ResourceLoader.LoadResource<FieldPlayerHeadConfig>(SceneObject, Folder + assetName, config =>
        {
            if (config is null)
            {
                label.Text = VellLocalization.Format("character_preview_no_head", assetName);
                Log.Warning(label.Text);
            }
            else if (head() is { } figure)
            {
                (figure.head.Mesh, figure.eyes.Mesh, figure.brows.Mesh) = (config.head, config.eyes, config.brows);
                figure.head.Material.SetTexture(NormalIdx, config.normal);
                UnloadUnusedAssets();
            }
        });
    }

    public void Next() => Step(1);

    public void Previous() => Step(-1);

    public void UnloadUnusedAssets() => ResourceCleaner.Instance.CleanEndOfFrame();

    protected override void OnCreate()
    {
        next.OnClick.Add(Next);
        prev.OnClick.Add(Previous);
    }

    // Before a figure stands on the stage there is no head to change, and naming one would not be true of the figure
    // that then appears: the stepper names what it does instead, and its first step shows the first head.
    protected override void OnStart()
    {
        if (heads.Count > 0 && head() is not null)
        {
            Load(Current);
        }
        else
        {
            label.Text = VellLocalization.Get("character_preview_head") ?? "";
            _index = -1;
        }
    }

    private void Step(int by)
    {
        if (heads.Count > 0)
        {
            _index = _index < 0 ? (by > 0 ? 0 : heads.Count - 1) : (_index + by + heads.Count) % heads.Count;
            Load(Current);
        }
    }
}
