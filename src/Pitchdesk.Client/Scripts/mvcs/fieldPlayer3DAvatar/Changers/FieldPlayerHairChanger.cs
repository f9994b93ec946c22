using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.VO;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.changers;

/// <summary>Shows one of a model's hair or beard styles; a style's index is its id, and a negative id shows none.</summary>
public sealed record FieldPlayerHairChanger(FieldPlayerHairStyle[] HairStyles)
{
    public void UpdateVisuals(FieldPlayer3DAvatarHairVO hair)
    {
        for (var i = 0; i < HairStyles.Length; i++)
        {
            HairStyles[i].SetEnabled(i == hair.StyleId);
        }

        if (hair.StyleId >= 0)
        {
            HairStyles[hair.StyleId].SetColor(hair.Color);
        }
    }
}

/// <summary>The renderers of one style, and the brightest that it may be.</summary>
public sealed record FieldPlayerHairStyle(MeshRenderer[] Renderers, float maxColorValue = 1)
{
    public void SetEnabled(bool enabled) => Array.ForEach(Renderers, renderer => renderer.Enabled = enabled);

    public void SetColor(Color color)
    {
        var (hue, saturation, value) = color.ToHsv();
        var shown = value > 0 && value > maxColorValue ? Color.FromHsv(hue, saturation, maxColorValue) : color;
        Array.ForEach(Renderers, renderer => renderer.Material.Color = shown);
    }
}
