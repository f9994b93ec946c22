/*
 * Gives the view its progress source and tells it of a poor connection.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.login.view;

/// <summary>Connects the loading bar to the loading chain.</summary>
public sealed class LoadingMessageMediator : Mediator<LoadingMessageView>
{
    [Inject] public PoorConnectionSignal PoorConnectionSignal { get; set; } = null!;
    /// <summary>
    /// The type names the sequence to follow, the one bound to LoggedInSignal. Without it, the bar
    /// would only creep.
    /// </summary>
    [Inject(typeof(LoggedInSignal))] public ICommandSequenceProgressProvider ProgressProvider { get; set; } = null!;

    protected override void OnRegister()
    {
        View.SetProgressProvider(ProgressProvider);
        Listen(PoorConnectionSignal, View.SetPoorConnectionState);
    }
}
