namespace Generated.Tallis.Modules.Inventory;

public sealed partial class Pack
{
    /// <summary>The type of the pack's definition. No part of the message: neither written, cloned nor compared.</summary>
    public string? Type { get; set; }

    public void MergeFrom(PackDefinition definition) => Type = definition.Type;

    /// <summary>Orders packs by id, those without one first.</summary>
    public static int CompareIds(Pack? x, Pack? y)
    {
        if (string.IsNullOrWhiteSpace(x?.PackId))
        {
            return -1;
        }

        return string.IsNullOrWhiteSpace(y?.PackId) ? 1 : string.CompareOrdinal(x.PackId, y.PackId);
    }
}
