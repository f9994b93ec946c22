using System.Globalization;
using System.Text;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using SkiaSharp;

namespace Pitchdesk.Drive;

// Whether the picture that the interface keeps from frame to frame shows what a whole drawing would.
public sealed partial class Driver
{
    /// <summary>
    /// Plays and draws frames as a bench does, with the same gestures, and after each one draws the same frame again
    /// whole and compares the two. Tells the frames that differ, with where and by how much; the one that differs most is
    /// saved as NAME-kept.png, NAME-whole.png and NAME-differs.png when a name is given.
    /// </summary>
    public string CheckKept(int frames, string? saved = null, string? scrolled = null, string? clicked = null, bool dragged = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frames);
        if (!_display.KeepsPicture)
        {
            throw new DriveException("Only a game drawn with OpenGL keeps its picture.");
        }

        var gesture = Gesture(scrolled, clicked, dragged);
        RunFrame(FrameTime, _display.Canvas);
        var (differing, worst, report) = (0, 0, new StringBuilder());
        for (var frame = 0; frame < frames; frame++)
        {
            Pass(FrameTime);
            gesture(frame);
            GameLoop.Update();
            GameLoop.Draw(_display.Canvas);
            WidgetScene.KeepsPicture = false;
            try
            {
                // The 3D pictures of this frame are already rendered; rendering them again would move what is animated.
                _display.WholeCanvas.Clear(SKColors.Black);
                WidgetScene.Draw(_display.WholeCanvas);
            }
            finally
            {
                WidgetScene.KeepsPicture = true;
            }

            GameLoop.EndFrame();
            _faults.Check();
            if (_display.CompareWithWhole() is var (where, most))
            {
                if (most > worst && saved is not null)
                {
                    _display.SaveBoth(saved);
                }

                if (++differing <= 8 || most > worst)
                {
                    report.Append(CultureInfo.InvariantCulture, $"{Environment.NewLine}  frame {frame}: {where}");
                }

                worst = Math.Max(worst, most);
            }
        }

        return string.Create(CultureInfo.InvariantCulture, $"check      {frames} frames, {differing} differ from a whole drawing{report}");
    }
}
