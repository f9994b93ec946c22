using System.Collections;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.rendering;

/// <summary>
/// Pictures rendered off screen are taken in the frame's 3D phase, before the frame is drawn, so that they cost the
/// update nothing. The portrait queue does the same without garbage, as it runs in frames where home is at rest.
/// </summary>
public static class ThreeDPhase
{
    /// <summary>
    /// Runs the step in this frame's 3D phase, or at the end of the frame when it is not drawn, as in a game without a
    /// window. The routine that waits for it goes on in the next frame's update.
    /// </summary>
    public static IEnumerator Run(Action step)
    {
        var once = new Once(step);
        GameLoop.Rendering += once.Run;
        yield return Wait.EndOfFrame;
        once.Run();
        yield return null;
    }

    private sealed class Once(Action step)
    {
        private bool _isDone;

        public void Run()
        {
            GameLoop.Rendering -= Run;
            if (!_isDone)
            {
                _isDone = true;
                Log.Guard(step);
            }
        }
    }
}
