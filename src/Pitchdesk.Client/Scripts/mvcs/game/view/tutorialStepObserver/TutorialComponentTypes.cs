using com.brambleworks.pitchdesk.mvcs.home.view;
using com.brambleworks.pitchdesk.mvcs.livematch.view.ui;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver;

/// <summary>
/// The component types that a script may switch on or off during a step, by the names the script gives them. The table
/// is fixed: a name from the server never reaches the runtime's type lookup.
/// </summary>
public static class TutorialComponentTypes
{
    private static readonly Dictionary<string, Type> ByName = new(StringComparer.Ordinal)
    {
        ["Button"] = typeof(Button),
        ["Toggle"] = typeof(Toggle),
        ["Slider"] = typeof(Slider),
        ["TextInput"] = typeof(TextInput),
        ["Label"] = typeof(Label),
        ["Sprite"] = typeof(Sprite),
        ["Panel"] = typeof(Panel),
        ["Widget"] = typeof(Widget),
        ["ScrollView"] = typeof(ScrollView),
        ["ScrollBar"] = typeof(ScrollBar),
        ["DragDropItem"] = typeof(DragDropItem),
        ["DragDropContainer"] = typeof(DragDropContainer),
        ["Tooltip"] = typeof(Tooltip),
        ["HitArea"] = typeof(HitArea),
        ["Collider"] = typeof(HitArea),
        ["SingleAxisDragScrollView"] = typeof(SingleAxisDragScrollView),
        ["UiScrollViewControl"] = typeof(UiScrollViewControl),
    };

    public static IReadOnlyCollection<string> Names => ByName.Keys;

    public static Type? Find(string name) => ByName.GetValueOrDefault(name);

    /// <summary>Colliders only catch the pointer; switching a step's components off leaves them alone.</summary>
    public static bool IsCollider(Component component) => component is HitArea;
}
