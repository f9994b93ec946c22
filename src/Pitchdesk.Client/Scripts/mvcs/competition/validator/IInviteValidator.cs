namespace com.brambleworks.pitchdesk.mvcs.competition.validator;

/// <summary>The rules that an invite must pass before the server is asked. A refusal gives the text key of its reason.</summary>
public interface IInviteValidator
{
    bool CanGenerateInvite(out string errorKey);

    bool CanAcceptInvite(string? hostId, string? inviteId, out string errorKey);
}
