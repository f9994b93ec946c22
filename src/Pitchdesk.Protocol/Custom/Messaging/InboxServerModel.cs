/*
 * Selects messages by exact category, case included, into a new list, empty without a match.
 */
using Generated.Tallis.Modules.Livematch;
using Orvex.sdk.Custom;

namespace Generated.Tallis.Modules.Messaging;

public sealed partial class InboxServerModel : IServerModel
{
    public List<Message> GetByCategory(string category) => [.. Messages.Where(message => message.Category == category)];
}
