using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.tracking.model.vo;
using Generated.Tallis.Modules.Tracking;

namespace com.brambleworks.pitchdesk.mvcs.tracking.model.api;

/// <summary>The account's triggers, the server's and the local ones. No query looks at the expiry.</summary>
public interface ITriggerModel : IModel<TriggerVO>
{
    List<TriggerVO> GetByType(TriggerType type);

    bool Any(TriggerType type);

    bool Any(IList<TriggerType> types);

    bool All(IList<TriggerType> types);

    bool Any(TriggerType type, int intPayload);

    bool Any(TriggerType type, int intPayload, string? strPayload);

    bool Any(TriggerType type, string? strPayload);
}
