using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.home.controller;

/// <summary>The game has no pages to follow, and says so in the log.</summary>
public sealed class FollowUsCommand : Command
{
    public override void Execute() => Log.Exception(new NotSupportedException("follow us is not implemented"));
}
