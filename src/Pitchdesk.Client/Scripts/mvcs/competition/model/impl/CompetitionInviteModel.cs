/*
 * Keeps one invite message for its whole life and changes it in place, so that references to it
 * stay current. Assigning Current leads to Merge, which brings the held invites in line with the
 * pushed ones.
 */
using System.Diagnostics.CodeAnalysis;
using com.brambleworks.pitchdesk.mvcs.competition.model.api;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Competition;
using Orvex.sdk.Custom.Extensions;

namespace com.brambleworks.pitchdesk.mvcs.competition.model.impl;

/// <inheritdoc cref="ICompetitionInviteModel"/>
public sealed class CompetitionInviteModel : ICompetitionInviteModel
{
    private readonly InviteServerModel _current = new();

    [AllowNull]
    public InviteServerModel Current
    {
        get => _current;
        // Null turns into a message without invites, which empties the map but keeps the account
        // id.
        set => Merge(value ?? new InviteServerModel { AccountId = _current.AccountId });
    }

    /// <summary>
    /// An invite without an end time does not count as open, because a comparison with null is
    /// false.
    /// </summary>
    public Invite? GetOpenInvitation() =>
        _current.Invites.Values.FirstOrDefault(
            invite => invite.AcceptedBy.Length == 0 && GameTimer.Now < invite.DtValidUntil?.InMs());

    private void Merge(InviteServerModel pushed)
    {
        _current.AccountId = pushed.AccountId;
        // With a and b held and b and c pushed, a is removed, b merged and c added as a copy.
        // ToList is needed because the map changes during the loop.
        foreach (var key in _current.Invites.Keys.Except(pushed.Invites.Keys).ToList())
        {
            _current.Invites.Remove(key);
        }

        foreach (var (key, invite) in pushed.Invites)
        {
            if (_current.Invites.TryGetValue(key, out var held))
            {
                held.MergeFrom(invite);
            }
            else
            {
                _current.Invites.Add(key, invite.Clone());
            }
        }
    }
}
