/*
 * Compares the engine's wishes with the window's present state on every FollowEngine call and
 * calls SDL to change only what differs. The cursor is compared with a remembered shape, the other
 * two with what SDL reports.
 */
using Pitchdesk.Engine;
using SDL;
using static SDL.SDL3;

namespace Pitchdesk.Host;

/// <summary>Keeps the cursor, text entry and the screen saver as the engine wants them.</summary>
internal sealed unsafe class WindowState(SDL_Window* window) : IDisposable
{
    private CursorShape _shape = CursorShape.Arrow;
    /// <summary>
    /// Null until the shape first departs from the arrow; owned here and freed on replacement or
    /// disposal.
    /// </summary>
    private SDL_Cursor* _cursor;

    public void FollowEngine()
    {
        if (Input.Cursor != _shape)
        {
            ShowCursor(Input.Cursor);
        }

        if (Input.IsTextEntryActive != SDL_TextInputActive(window))
        {
            _ = Input.IsTextEntryActive ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        }

        // Equal values mean disagreement here: staying awake needs the screen saver disabled.
        if (Screen.KeepAwake == SDL_ScreenSaverEnabled())
        {
            _ = Screen.KeepAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }
    }

    public void Dispose() => SDL_DestroyCursor(_cursor);

    private void ShowCursor(CursorShape shape)
    {
        var previous = _cursor;
        _shape = shape;
        _cursor = SDL_CreateSystemCursor(shape switch
        {
            CursorShape.Hand => SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER,
            CursorShape.Text => SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT,
            _ => SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT,
        });
        SDL_SetCursor(_cursor);
        // Freed only after its successor is set, so the cursor in use is never destroyed here.
        SDL_DestroyCursor(previous);
    }
}
