/*
 * Turns each kit's two recipes into textures, shows them and saves them as PNG files. BakeAll
 * starts Bake as a routine, which hands control back to the engine while a texture is made and
 * between steps. Every finished texture passes through Show, which owns the one on display and
 * destroys the one before it. Say puts outcomes on the label and in the log, and a kit that fails
 * in a bake or a write does not stop the kits after it.
 */
using System.Collections;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.textureBaker;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.characterPreview.view;

/// <summary>
/// Bakes every kit's shirt and shorts into PNG files in the profile's folder "Jersey", one bake at a time, showing
/// each as it comes. A kit that cannot be baked or written is named and skipped.
/// </summary>
public sealed class JerseyBaker : Component
{
    public const string FolderName = "Jersey";

    private Routine? _running;
    private Texture? _shown;

    /// <summary>The kits to bake; the game's own when not set.</summary>
    public ContentMappingConfig? config { get; set; }

    public required Button button { get; init; }

    public required Picture preview { get; init; }

    public required Label status { get; init; }

    public static string Folder => Path.Combine(Application.ProfilePath, FolderName);

    public bool IsBaking => _running is { IsRunning: true };

    public void BakeAll()
    {
        // A press during a bake is dropped, not queued, so presses cannot start two runs over the
        // same files.
        if (!IsBaking)
        {
            _running = StartRoutine(Bake());
        }
    }

    public IEnumerator Bake()
    {
        // A config loaded here is kept for later runs; if none is found, the list is empty and the
        // run ends by reporting zero kits.
        var kits = (config ??= Resources.Load<ContentMappingConfig>(ContentMappingConfig.AssetName))?.KitConfigs ?? [];
        Directory.CreateDirectory(Folder);
        var baked = 0;
        foreach (var (id, kit) in kits)
        {
            if (kit.ShirtTextureBakerData is not { } shirt || kit.ShortsTextureBakerData is not { } shorts)
            {
                Say(VellLocalization.Format("character_preview_kit_without_recipe", id));
                continue;
            }

            status.Text = VellLocalization.Format("character_preview_baking_kit", id);
            var overrides = new FieldPlayerTextureBakerOverrideData();
            for (var i = 0; i < kit.Colors.Length; i++)
            {
                // Keys count from zero in the order of the kit's colours: two colours give Color_0
                // and Color_1.
                overrides.Colors[string.Format("{0}_{1}", "Color", i)] = kit.Colors[i];
            }

            var written = 0;
            foreach (var (recipe, suffix) in new[] { (shirt, "_shirt.png"), (shorts, "_shorts.png") })
            {
                var baker = new FieldPlayerTextureBaker(recipe, overrides);
                yield return baker.Execute();
                yield return Wait.NextFrame;
                if (baker.Data is not { } texture)
                {
                    Say(VellLocalization.Format("character_preview_kit_failed", id, baker.Error));
                    break;
                }

                // Show takes ownership of the texture. It must be written before the next Show
                // destroys it, which holds because Write runs within this same pass.
                Show(texture);
                yield return Wait.NextFrame;
                if (!Write(id + suffix, texture))
                {
                    Say(VellLocalization.Format("character_preview_kit_failed", id, suffix));
                    break;
                }

                written++;
            }

            // Only a kit with both files counts. If the shorts fail after the shirt was written,
            // the shirt's file stays but the kit adds 0.
            baked += written == 2 ? 1 : 0;
        }

        Say(VellLocalization.Format("character_preview_kits_baked", baked, Folder));
    }

    protected override void OnCreate()
    {
        button.OnClick.Add(BakeAll);
        preview.SceneObject.SetActive(false);
    }

    /// <summary>
    /// The last texture shown has no successor to destroy it, so it is released here.
    /// </summary>
    protected override void OnDestroy() => _shown?.Destroy();

    private static bool Write(string fileName, Texture texture)
    {
        try
        {
            PrivateFiles.WriteAtomically(Path.Combine(Folder, fileName), texture.EncodePng());
            return true;
        }
        catch (IOException exception)
        {
            Log.Warning($"Could not write {fileName}: {exception.Message}");
            return false;
        }
    }

    private void Show(Texture texture)
    {
        _shown?.Destroy();
        preview.Texture = _shown = texture;
        preview.SceneObject.SetActive(true);
    }

    private void Say(string line)
    {
        Log.Info(line);
        status.Text = line;
    }
}
