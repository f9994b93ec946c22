/*
 * Takes the command types from the binding of LoggedInSignal, which holds every group by the time
 * the chain runs, and gives them to the progress provider.
 */
using com.brambleworks.pitchdesk.framework;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.login.controller;

/// <summary>Tells the progress bar which commands the loading chain has.</summary>
public sealed class InitLoginProgressProvider : Command
{
    /// <summary>
    /// The type is the key under which LoginContext binds this provider, so both must name the same
    /// signal.
    /// </summary>
    [Inject(typeof(LoggedInSignal))] public ICommandSequenceProgressProvider ProgressProvider { get; set; } = null!;
    [Inject] public IGroupedCommandBinder CommandBinder { get; set; } = null!;

    public override void Execute()
    {
        var commands = CommandBinder.GetBinding<LoggedInSignal>()?.CommandTypes;
        if (commands is null)
        {
            Log.Exception(new InvalidOperationException("Failed to get list of bindings to provide login progress"));
        }

        // With no binding found, the provider gets an empty list and the login goes on after the
        // logged exception.
        ProgressProvider.SetCommandSequence(commands ?? []);
    }
}
