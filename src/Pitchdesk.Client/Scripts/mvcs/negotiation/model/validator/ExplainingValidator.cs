using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.negotiation.model.validator;

/// <summary>Base of the checks that say why they refuse. Without a message factory they refuse silently.</summary>
public abstract class ExplainingValidator(IMessageFactory? messages) : INegotiationValidator
{
    private (string Key, object?[] Parameters)? _refusal;

    /// <summary>The sentence of the last refusal, also when no dialog showed it.</summary>
    public string? Refusal => _refusal is var (key, parameters) ? VellLocalization.Format(key, parameters) : null;

    public abstract bool Validate(FieldPlayerVO fieldPlayer);

    /// <summary>Shows the reason and answers false.</summary>
    protected bool Refuse(string bodyKey, string headlineKey, params object?[] parameters)
    {
        _refusal = (bodyKey, parameters);
        messages?.ShowErrorMessage(VellLocalization.Format(bodyKey, parameters), VellLocalization.Format(headlineKey, parameters));
        return false;
    }

    /// <summary>Shows the reason, with parameters that are worked out only when it is shown, and answers false.</summary>
    protected bool Refuse(string bodyKey, string headlineKey, Func<object?[]> parameters) =>
        messages is not null && Refuse(bodyKey, headlineKey, parameters());
}
