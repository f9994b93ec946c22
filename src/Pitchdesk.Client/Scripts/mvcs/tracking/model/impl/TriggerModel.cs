using com.brambleworks.pitchdesk.mvcs.common.model.impl;
using com.brambleworks.pitchdesk.mvcs.tracking.model.api;
using com.brambleworks.pitchdesk.mvcs.tracking.model.vo;
using Generated.Tallis.Modules.Tracking;

namespace com.brambleworks.pitchdesk.mvcs.tracking.model.impl;

/// <inheritdoc cref="ITriggerModel"/>
public sealed class TriggerModel : BaseModel<TriggerVO>, ITriggerModel
{
    public List<TriggerVO> GetByType(TriggerType type) => GetAll().FindAll(trigger => trigger.type == type);

    public bool Any(TriggerType type) => Held(type).Any();

    public bool Any(IList<TriggerType> types) => types.Any(Any);

    public bool All(IList<TriggerType> types) => types.All(Any);

    public bool Any(TriggerType type, int intPayload) => Held(type).Any(trigger => trigger.intPayload == intPayload);

    public bool Any(TriggerType type, int intPayload, string? strPayload) =>
        Held(type).Any(trigger => trigger.intPayload == intPayload && trigger.stringPayload == strPayload);

    public bool Any(TriggerType type, string? strPayload) => Held(type).Any(trigger => trigger.stringPayload == strPayload);

    private IEnumerable<TriggerVO> Held(TriggerType type) => Stored.Where(trigger => trigger.type == type);
}
