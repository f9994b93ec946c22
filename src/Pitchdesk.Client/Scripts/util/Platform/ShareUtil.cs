using Pitchdesk.Client.Device;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using SkiaSharp;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Shares a code as a text, and takes pictures of parts of the interface to share.</summary>
public static class ShareUtil
{
    public const int LONG_EDGE_RESOLUTION = 1080;

    public static bool ShareCode(string code)
    {
        var error = VellLocalization.Get("dialog_error_body_share");
        var text = VellLocalization.Has("share_code_text_template") ? VellLocalization.Format("share_code_text_template", code) : code;
        try
        {
            ShareSheet.Share(text, "").Done();
            return true;
        }
        catch (Exception exception)
        {
            UiMessageFactory.ShowDefaultErrorMessage(error);
            Log.Exception(exception);
            return false;
        }
    }

    /// <summary>
    /// The interface within the widget's rectangle, drawn afresh with its longer edge 1080 pixels long; the whole screen,
    /// as large as it is, without a widget. Nothing for a rectangle without area.
    /// </summary>
    public static Texture? ScreenshotRect(Widget? rect)
    {
        using var recording = RecordRect(rect);
        return recording?.Paint();
    }

    /// <summary>
    /// As <see cref="ScreenshotRect"/>, but only what drawing the picture takes, recorded on the game's thread as the
    /// interface stands now; painting its pixels, the slow part, may then happen on any thread.
    /// </summary>
    public static Recording? RecordRect(Widget? rect)
    {
        if (rect is null)
        {
            return Record(new Rect(0, 0, Screen.Width, Screen.Height), Screen.Width, Screen.Height);
        }

        var area = rect.ScreenRect;
        if (area.IsEmpty)
        {
            return null;
        }

        var (w, h) = (area.Width, area.Height);
        var (width, height) = w >= h
            ? (LONG_EDGE_RESOLUTION, (int)(h / w * LONG_EDGE_RESOLUTION))
            : ((int)(w / h * LONG_EDGE_RESOLUTION), LONG_EDGE_RESOLUTION);
        return Record(area, width, height);
    }

    // The area is in screen pixels from the bottom left; the canvas counts from the top left.
    private static Recording? Record(Rect area, int width, int height)
    {
        if (width <= 0 || height <= 0)
        {
            return null;
        }

        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(width, height));
        canvas.Scale(width / area.Width, height / area.Height);
        canvas.Translate(-area.X, -(Screen.Height - area.YMax));
        WidgetScene.Draw(canvas);
        return new Recording(recorder.EndRecording(), width, height);
    }

    /// <summary>A picture of the interface, recorded but not yet painted; it holds only pictures in main memory.</summary>
    public sealed class Recording(SKPicture picture, int width, int height) : IDisposable
    {
        /// <summary>A new texture of the picture, on black where the interface is see-through.</summary>
        public Texture Paint()
        {
            using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgb888x, SKAlphaType.Opaque));
            surface.Canvas.Clear(SKColors.Black);
            surface.Canvas.DrawPicture(picture);
            return new Texture(surface.Snapshot());
        }

        public void Dispose() => picture.Dispose();
    }
}
