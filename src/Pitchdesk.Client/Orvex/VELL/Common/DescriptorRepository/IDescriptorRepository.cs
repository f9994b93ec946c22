namespace Orvex.VELL.Common.DescriptorRepository;

/// <summary>The short descriptions of clubs or field players that many answers carry along, kept by id.</summary>
public interface IDescriptorRepository<T>
    where T : class
{
    /// <summary>Merges the descriptor into what is known about the id.</summary>
    void SetDescriptor(string id, T? desc);

    /// <summary>The repository's own object, which the caller must not change.</summary>
    T? GetDescriptor(string id);
}
