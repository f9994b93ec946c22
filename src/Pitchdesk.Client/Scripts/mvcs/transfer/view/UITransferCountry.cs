/*
 * Draws one country of the transfer map and reports clicks on it. SetActive derives the flag, the
 * name and the outline from countryCode, so the code has to be set before it is called. A click
 * then sends that same code through selectSignal.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.view.templates;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.transfer.view;

/// <summary>One country on the transfer map: its flag, outline and name.</summary>
public sealed class UITransferCountry : Component
{
    public const string TextureBasePath = "UI/TransferMap/";

    /// <summary>
    /// The name of the outline now loaded, or null when none is; it spares a repeated SetActive
    /// from looking up the same texture.
    /// </summary>
    private string? _loadedAsset;

    public required Sprite flag { get; init; }
    public required Button button { get; init; }
    public required Label label { get; init; }
    public required Picture shape { get; init; }
    public string countryCode { get; set; } = "";

    public Signal<string> selectSignal { get; } = new();

    /// <summary>The map shows every country; those whose markets are closed today stand muted and do not open.</summary>
    public void SetActive(bool active)
    {
        SceneObject.SetActive(true);
        flag.SpriteName = Flags.SpriteOf(countryCode);
        // The whole key is lowered, so a code of "DE" gives "country_de".
        WidgetUtils.LocalizeLabel(label, $"country_{countryCode}".ToLowerInvariant());
        LoadTexture(countryCode.ToLowerInvariant());
        shape.Color = active ? Palette.Accent : Palette.Faint;
        label.Color = active ? Palette.Text : Palette.Muted;
        flag.Alpha = active ? 1 : 0.4f;
        button.Interactable = active;
    }

    public void LoadTexture(string assetName)
    {
        if (assetName.Length == 0)
        {
            // Forgetting the name makes the next non-empty one count as new, even if it is the
            // same as before, and so the hidden shape is shown again.
            _loadedAsset = null;
            shape.SceneObject.SetActive(false);
            return;
        }

        if (assetName != _loadedAsset)
        {
            shape.SceneObject.SetActive(true);
            shape.Texture = Resources.Find<Texture>(TextureBasePath + assetName);
            _loadedAsset = assetName;
        }
    }

    /// <summary>
    /// The code is read at the time of the click, so it may be set after this handler is added.
    /// </summary>
    protected override void OnCreate() => button.OnClick.Add(() => selectSignal.Dispatch(countryCode));
}
