/*
 * Passes the injected uses straight to the inherited Store, without asking the service.
 */
using Generated.Tallis.Modules.Competition;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.livematch.controller.staff;

/// <summary>Takes over pushed staff uses.</summary>
public sealed class UpdateStaffUsesCommand : AStaffUsesCommand
{
    [Inject] public IEnumerable<StaffUse> Uses { get; set; } = null!;

    public override void Execute() => Store(Uses);
}
