using System.Diagnostics;
using com.brambleworks.pitchdesk.mvcs.rendering;
using com.brambleworks.pitchdesk.mvcs.rendering.service.api;
using com.brambleworks.pitchdesk.mvcs.squad.model.api;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace Pitchdesk.Drive;

// Measures of the game's own work that no single frame shows.
public sealed partial class Driver
{
    private const int PortraitFrameLimit = 3600;

    /// <summary>
    /// Renders the own squad's portraits anew, as a new kit does, while the screen goes on being drawn, and says how much
    /// real time passed until the last was done.
    /// </summary>
    public string RenderPortraits()
    {
        var context = Context.First ?? throw new DriveException("The game has not started yet.");
        var squad = context.Get<ISquadModel>().MySquad.fieldPlayers;
        var renderer = SquadTextureRenderer.Instance ?? throw new DriveException("Nothing renders portraits here.");
        var (done, frames) = (false, 0);
        string? failure = null;
        var start = Stopwatch.GetTimestamp();
        renderer.RenderSquad(
            squad, context.Get<IAssetCache<string, Texture>>(), () => done = true, errors => failure = string.Join(", ", errors.Values));
        while (!done && failure is null && frames++ < PortraitFrameLimit)
        {
            RunFrame(FrameTime, _display.Canvas);
            _display.Finish();
        }

        var elapsed = Stopwatch.GetElapsedTime(start);
        return failure is not null ? throw new DriveException($"The portraits failed: {failure}")
            : !done ? throw new DriveException($"The portraits were not done after {PortraitFrameLimit} frames.")
            : FormattableString.Invariant($"{squad.Count} portraits in {elapsed.TotalSeconds:0.00} s real time, over {frames} frames");
    }
}
