using com.brambleworks.pitchdesk.mvcs.rendering;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>
/// On the home screen: builds the template of every other screen once, one in each frame in which the screen stands
/// still, and throws the tree away. The first opening of a screen otherwise pays in its frame, once in the game's life,
/// for loading and preparing the code that builds its tree; paid here, while nothing moves, it goes unseen. A tree that
/// is never attached never starts, so no view or mediator of it runs. After the templates it draws each kind of 2D
/// drawing once aside (<see cref="DrawingWarmUp"/>), the pictures of home's pages that asked for it
/// (<see cref="BaseTileRenderer.DrawAhead"/>), and has the 3D device draw the pictures of its warm-up
/// (<see cref="Camera.WarmUpNext"/>), one in each such frame.
/// </summary>
public sealed class ScreenWarmUp : Component
{
    // What was loaded once stays loaded for the life of the process, whatever screen comes and goes.
    private static readonly HashSet<string> Built = new(StringComparer.OrdinalIgnoreCase);

    // And so do the programs that Skia made for the kinds of drawing, as long as the graphics context lasts.
    private static int _kindsDrawn;

    static ScreenWarmUp() => Statics.OnReset(static () => _kindsDrawn = 0);

    private Queue<Template>? _due;
    private bool _isDone;

    /// <summary>The screens that a player opens by a click: each one's template under the menus, and no deeper.</summary>
    public static IEnumerable<Template> Screens(string except) =>
        Templates.All
            .Where(template => template.Key.StartsWith(MenuUtil.BasePath, StringComparison.OrdinalIgnoreCase)
                && !template.Key.AsSpan(MenuUtil.BasePath.Length).Contains('/')
                && !string.Equals(template.Name, except, StringComparison.OrdinalIgnoreCase))
            .OrderBy(template => template.Key, StringComparer.Ordinal);

    protected override void OnUpdate()
    {
        _due ??= new Queue<Template>(Screens(SceneObject.Name).Where(template => !Built.Contains(template.Key)));
        if (!GameLoop.StandsStill)
        {
            return;
        }

        if (_due.Count == 0 && Screen.Copies is { } copies && _kindsDrawn < DrawingWarmUp.Kinds.Count)
        {
            Log.Guard(copies.DrawAside, DrawingWarmUp.Kinds[_kindsDrawn++]);
            return;
        }

        // Then the pictures of home's pages that are drawn ahead, and those that the 3D device keeps to draw once, for
        // the shaders that the screens' pictures need.
        if (_due.Count == 0)
        {
            // Once home has stood still through the warm-up, what the loading and the warm-up made is garbage.
            if (!BaseTileRenderer.DrawNextAhead() && !Camera.WarmUpNext() && !_isDone)
            {
                _isDone = true;
                Compaction.Owe();
            }

            return;
        }

        var template = _due.Dequeue();
        Built.Add(template.Key);
        Log.Guard(static template => template.Build().DestroyImmediate(), template);
    }
}
