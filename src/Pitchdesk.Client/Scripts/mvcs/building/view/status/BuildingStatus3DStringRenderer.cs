/*
 * Writes one string to a front text and its shadow together, and fades the two in proportion.
 */
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.building.view;

/// <summary>A text of a building's sign, with a shadow copy behind it.</summary>
public sealed class BuildingStatus3DStringRenderer : Component, IRenderer<string>
{
    public TextMesh3D? foregroundText { get; init; }

    public TextMesh3D? backgroundText { get; init; }

    public string? Data
    {
        get;
        set
        {
            // The value is stored only when both texts exist; otherwise the assignment is dropped
            // and Data still returns the earlier value.
            if (foregroundText.Exists() && backgroundText.Exists())
            {
                field = value;
                foregroundText!.Text = backgroundText!.Text = value ?? "";
            }
        }
    }

    /// <summary>Fades both texts, keeping their colours.</summary>
    public void SetAlpha(float alpha)
    {
        foreach (var text in (TextMesh3D?[])[foregroundText, backgroundText])
        {
            if (text.Exists())
            {
                // Only the alpha changes. At an alpha of 0.5 the front text gets 0.5 and the
                // shadow 0.5 * 0.6 = 0.3.
                text!.Color = text.Color.WithAlpha(alpha * (text == backgroundText ? ShadowAlpha : 1));
            }
        }
    }

    public const float ShadowAlpha = 0.6f;
}
