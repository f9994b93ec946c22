/*
 * Keeps one message per id and builds it up from successive partial descriptors; a null one
 * changes nothing.
 */
using Google.Protobuf;

namespace Orvex.VELL.Common.DescriptorRepository;

/// <inheritdoc/>
public sealed class DescriptorRepository<T> : IDescriptorRepository<T>
    where T : class, IMessage<T>
{
    private readonly Dictionary<string, T> _descs = [];

    public void SetDescriptor(string id, T? desc)
    {
        if (desc is null)
        {
            return;
        }

        if (_descs.TryGetValue(id, out var known))
        {
            // Fields unset in desc keep their known values. The clone avoids sharing nested
            // messages with the caller.
            known.MergeFrom(desc.Clone());
        }
        else
        {
            _descs.Add(id, desc.Clone());
        }
    }

    public T? GetDescriptor(string id) => _descs.GetValueOrDefault(id);
}
