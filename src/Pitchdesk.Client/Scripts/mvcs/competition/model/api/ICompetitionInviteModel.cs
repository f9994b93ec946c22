using System.Diagnostics.CodeAnalysis;
using Generated.Tallis.Modules.Competition;

namespace com.brambleworks.pitchdesk.mvcs.competition.model.api;

/// <summary>The invites into its league that the own club has issued.</summary>
public interface ICompetitionInviteModel
{
    /// <summary>Always the same object: setting it merges the value in, and null empties it.</summary>
    [AllowNull]
    InviteServerModel Current { get; set; }

    /// <summary>The first invite that is neither accepted nor expired.</summary>
    Invite? GetOpenInvitation();
}
