/*
 * Answers queries about recorded triggers by comparing their type and, where asked, their
 * payloads. The entries themselves are kept by BaseModel, and the overloads for several types run
 * the single-type query for one type after another. The values sought are passed to AnyStored
 * beside a static lambda, so the lambda captures nothing.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.impl;
using com.brambleworks.pitchdesk.mvcs.tracking.model.api;
using com.brambleworks.pitchdesk.mvcs.tracking.model.vo;
using Generated.Tallis.Modules.Tracking;

namespace com.brambleworks.pitchdesk.mvcs.tracking.model.impl;

/// <inheritdoc cref="ITriggerModel"/>
public sealed class TriggerModel : BaseModel<TriggerVO>, ITriggerModel
{
    public List<TriggerVO> GetByType(TriggerType type) => GetAll().FindAll(trigger => trigger.type == type);

    public bool Any(TriggerType type) => AnyStored(type, static (trigger, type) => trigger.type == type);

    public bool Any(IList<TriggerType> types) => types.Any(Any);

    /// <summary>
    /// An empty list gives true here, but false in the Any overload above.
    /// </summary>
    public bool All(IList<TriggerType> types) => types.All(Any);

    public bool Any(TriggerType type, int intPayload) =>
        AnyStored((type, intPayload), static (trigger, held) => trigger.type == held.type && trigger.intPayload == held.intPayload);

    public bool Any(TriggerType type, int intPayload, string? strPayload) => AnyStored(
        (type, intPayload, strPayload),
        static (trigger, held) => trigger.type == held.type && trigger.intPayload == held.intPayload && trigger.stringPayload == held.strPayload);

    /// <summary>
    /// Null is compared like any other value: it finds triggers without a string payload and is no
    /// wildcard.
    /// </summary>
    public bool Any(TriggerType type, string? strPayload) =>
        AnyStored((type, strPayload), static (trigger, held) => trigger.type == held.type && trigger.stringPayload == held.strPayload);
}
