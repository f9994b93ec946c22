using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using ProtoDateTime = Generated.Orvex.Types.DateTime;

namespace com.brambleworks.pitchdesk.mvcs.inbox.model.vo;

/// <summary>An announcement to all players. Its texts are keyed by language.</summary>
public sealed class SystemMessageVO : BaseVO
{
    /// <summary>The storage key of the ids of the messages already shown.</summary>
    public const string SeenCacheKey = "SystemMessesage.Seen";

    public IDictionary<string, string>? header { get; set; }

    public IDictionary<string, string>? body { get; set; }

    /// <summary>Shown as a dialog that cannot be closed.</summary>
    public bool isBlocking { get; set; }

    public ProtoDateTime? DtUpdated { get; set; }
}
