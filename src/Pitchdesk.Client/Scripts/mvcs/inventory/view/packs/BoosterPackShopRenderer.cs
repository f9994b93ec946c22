/*
 * Puts the picture of a pack's kind on one element of the shop's row when the shop view hands it
 * that pack.
 */
using com.brambleworks.pitchdesk.mvcs.inventory.model.enums;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.reward.view.ui.renderer;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.inventory.view;

/// <summary>One pack of the shop's row, as its wrapper. It keeps no pack.</summary>
public sealed class BoosterPackShopRenderer : Component
{
    public required Picture boosterPackTexture { get; init; }

    public Texture? basicPackTexture { get; init; } = PackArt.Of(BoosterPackType.basic_pack);

    public Texture? elitePackTexture { get; init; } = PackArt.Of(BoosterPackType.elite_pack);

    /// <summary>Says what only an elite pack has.</summary>
    public SceneObject? featureLabel { get; init; }

    public BoosterPackVO? Data
    {
        set
        {
            // Null leaves the picture and the feature label as they were.
            if (value is null)
            {
                return;
            }

            // Any kind other than elite gets the basic picture and no feature label.
            var elite = value.type == BoosterPackType.elite_pack;
            boosterPackTexture.Texture = elite ? elitePackTexture : basicPackTexture;
            featureLabel?.SetActive(elite);
        }
    }
}
