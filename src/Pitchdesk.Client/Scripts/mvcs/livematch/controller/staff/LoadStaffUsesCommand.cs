/*
 * Fetches the own club's uses through the inherited Load, handed to AwaitOrLeave as a delegate
 * together with the signal that switches the menu back.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.impl;
using com.brambleworks.pitchdesk.mvcs.common.config;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.livematch.controller.staff;

/// <summary>Loads the staff items that the own club uses.</summary>
public sealed class LoadStaffUsesCommand : AStaffUsesCommand
{
    [Inject] public SwitchMenuBackSignal BackSignal { get; set; } = null!;

    public override void Execute() => this.AwaitOrLeave(() => Load(ClubModel.MyClub), BackSignal);
}
