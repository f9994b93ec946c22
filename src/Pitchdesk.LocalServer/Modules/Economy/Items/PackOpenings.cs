/*
 * Carries a pack through three steps: Open takes it from the inventory and draws its cards, Redraw
 * replaces chosen cards, and Accept hands them over. In between, the opening is stored per
 * account, and Find tells whether a pack is at that stage. Signing in accepts whatever is still
 * open.
 */
using Generated.Tallis.Modules.Inventory;
using FieldPlayerOrigin = Generated.Tallis.Modules.Squad.FieldPlayerOrigin;
using GameCode = Generated.Tallis.Errors.Code;
using ItemType = Generated.Tallis.Modules.Inventory.Type;
using PackCard = Generated.Tallis.Modules.Inventory.PackDrop.Types.Content;

namespace Pitchdesk.LocalServer;

/// <summary>
/// Packs between being opened and being accepted. Their cards are drawn once and kept,
/// and what a manager never accepted is his at the next sign-in.
/// </summary>
public sealed class PackOpenings(Backend backend) : ServerService(backend)
{
    private readonly Documents<List<Opening>> _openings = backend.Documents<List<Opening>>("opened-packs");

    public PackDrop Open(string accountId, string packId)
    {
        // The pack has already left the inventory by now, so a repeated request gets the same
        // cards back instead of a refusal or a new draw.
        if (Find(accountId, packId) is { } opened)
        {
            return opened.Drop;
        }

        var definition = ItemCatalog.GetPack(Get<Inventory>().TakePack(accountId, packId).PackDefinitionId);
        var drop = new PackDrop { AccountId = accountId, PackId = packId };
        // A card's slot id is its position in the list, and Redraw uses that number to index both
        // the cards and the definition's slots.
        drop.Content.Add(
            definition.Slots.Select((slot, slotId) => Fill(new PackCard { SlotId = slotId, PackId = packId }, slot, accountId)));
        // The definition id is kept because Redraw needs the slots' drop rates after the sealed
        // pack is gone.
        _openings.GetOrAdd(accountId, () => []).Add(new Opening(definition.PackDefinitionId, drop));
        return drop;
    }

    public PackDrop Redraw(string accountId, string packId, IEnumerable<int> slotIds)
    {
        var (definitionId, drop) = Find(accountId, packId) ?? throw new Refusal(GameCode.NotFound);
        foreach (var slotId in slotIds)
        {
            var card = drop.Content.ElementAtOrDefault(slotId);
            // A slot id out of range gives no card and is refused, as is a player card.
            Refusal.If(card is null || ItemCatalog.Get(card.ItemId).CannotRedraw, GameCode.ArgumentError);
            // The limit is for the whole pack, not for each card. If it is 3, two redraws of one
            // card and one of another use it up. The check is inside the loop, so every slot in a
            // request counts.
            Refusal.If(drop.Content.Sum(other => other.RedrawCount) >= InventoryRules.Current.MaxRedraws, GameCode.LimitReached);
            Fill(card, ItemCatalog.GetPack(definitionId).Slots[slotId], accountId).RedrawCount++;
        }

        return drop;
    }

    /// <summary>Hands the cards over and returns their item ids: none if a reconnect in mid-reveal has done so already.</summary>
    public List<string> Accept(string accountId, string packId)
    {
        if (Find(accountId, packId) is not { } opening)
        {
            return [];
        }

        // Removed before the cards are handed out, so a second call finds no opening and returns
        // an empty list.
        _openings.Get(accountId).Remove(opening);
        foreach (var card in opening.Drop.Content)
        {
            // A player joins the squad as the very one shown when the card was drawn; other cards
            // become items.
            if (card.Payload?.FieldPlayer is { } player)
            {
                Get<Signings>().Join(accountId, player, FieldPlayerOrigin.OriginPack);
            }
            else
            {
                Get<Inventory>().Add(accountId, card.ItemId);
            }
        }

        return [.. opening.Drop.Content.Select(card => card.ItemId)];
    }

    protected override void Register() => On<SignedIn>(signedIn =>
    {
        // Loops over a copy, because Accept removes each opening from the stored list.
        foreach (var opening in _openings.Find(signedIn.AccountId)?.ToList() ?? [])
        {
            Accept(signedIn.AccountId, opening.Drop.PackId);
        }
    });

    private Opening? Find(string accountId, string packId) =>
        _openings.Find(accountId)?.Find(opening => opening.Drop.PackId == packId);

    /// <summary>
    /// Draws an item by drop rate and writes it into the given card, which it also returns. A
    /// payload never has to be cleared on a redraw, since only player cards have one and those
    /// cannot be redrawn.
    /// </summary>
    private PackCard Fill(PackCard card, Slot slot, string accountId)
    {
        var item = ItemCatalog.Get(Random.Draw(slot.Drops, drop => drop.DropRate).ItemId);
        card.ItemId = item.ItemId;
        if (item.Type == ItemType.FieldPlayer)
        {
            // The upper bound of Next is exclusive, so ages run from 19 to 28. Strength builds on
            // the level of the account's league, with the item's value added on top.
            var recipe = new PlayerRecipe
            {
                Id = NewId(),
                Age = Random.Next(19, 29),
                Strength = Get<Signings>().LeagueStrength(accountId) + item.Value + Random.Between(0, 3),
                Club = Get<Clubs>().Describe(accountId),
                Origin = FieldPlayerOrigin.OriginPack,
            };
            card.Payload = new DropPayload { FieldPlayer = PlayerGenerator.Generate(recipe, Random) };
        }

        return card;
    }

    private sealed record Opening(string DefinitionId, PackDrop Drop);
}
