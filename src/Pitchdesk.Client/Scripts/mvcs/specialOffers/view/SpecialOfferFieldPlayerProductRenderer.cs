/*
 * Finds the player among a product's rewards and passes it to all player renderers below this
 * object. Setting Data runs the whole path: PlayerOf looks the player up, the renderers receive
 * it, and the object is hidden if there is none.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.specialOffers.view;

/// <summary>The player whom an offer signs, shown by the player renderers beneath it; it hides when there is none.</summary>
public sealed class SpecialOfferFieldPlayerProductRenderer : Component, IRenderer<ProductVO>
{
    private List<IRenderer<FieldPlayerVO>>? _players;

    public ProductVO? Data
    {
        get;
        set
        {
            field = value;
            var player = PlayerOf(value);
            // Searched once, on the first product, so renderers added later are not reached.
            // Inactive ones are included so that hidden parts get the player too.
            _players ??= GetComponentsInChildren<IRenderer<FieldPlayerVO>>(includeInactive: true);
            _players.ForEach(renderer => renderer.Data = player);
            if (player is null)
            {
                SceneObject.SetActive(false);
            }
        }
    }

    private static FieldPlayerVO? PlayerOf(ProductVO? product)
    {
        // The first reward with a player decides; any further ones are ignored.
        if (product is null || Array.Find(product.rewards, reward => reward.FieldPlayer is not null) is not { } reward)
        {
            return null;
        }

        var id = reward.FieldPlayer.Desc?.Id ?? "";
        // A product that carries no players at all counts as having none to show, but one whose
        // players lack the rewarded id is inconsistent and throws.
        return product.fieldPlayers.Count == 0 ? null
            : product.fieldPlayers.GetValueOrDefault(id) ?? throw new ArgumentException("failed to resolve special offer fp " + id);
    }
}
