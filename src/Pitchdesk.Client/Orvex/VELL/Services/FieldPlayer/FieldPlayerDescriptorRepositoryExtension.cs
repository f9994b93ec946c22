/*
 * Stores the player descriptors found in negotiations under their ids, from which
 * FieldPlayerService later builds its requests.
 */
using Generated.Tallis.Modules.Negotiation;
using Generated.Tallis.Modules.Squad;
using Orvex.VELL.Common.DescriptorRepository;

namespace VELL.Services.FieldPlayer;

/// <summary>Remembers the descriptors by which players can be asked for later.</summary>
public static class FieldPlayerDescriptorRepositoryExtension
{
    public static void SetFromNegotiationList(this IDescriptorRepository<FieldPlayerDesc> repo, IEnumerable<Negotiation> data)
    {
        // OfType drops the nulls of negotiations that carry no player descriptor.
        foreach (var descriptor in data.Select(negotiation => negotiation.FieldPlayerDesc).OfType<FieldPlayerDesc>())
        {
            repo.SetDescriptor(descriptor.Id, descriptor);
        }
    }
}
