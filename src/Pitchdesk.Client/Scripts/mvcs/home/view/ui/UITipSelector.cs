/*
 * Hands an index from OnCreate, OnNext or OnPrev to Show, which wraps it, displays that tip and
 * saves it in the preferences, so that the next creation goes on from there.
 */
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.home.view;

/// <summary>Shows one tip of a list, the next one each time it appears, and lets the player leaf through them.</summary>
public sealed class UITipSelector : Component
{
    private const string LastSeenKey = "PreMatch.LastSeenTipIdx";

    private int _lastSeen;

    public required UIExtendedLocalize tip { get; init; }

    public required IReadOnlyList<string> tipLocaKeys { get; init; }

    public void OnNext() => Show(_lastSeen + 1);

    public void OnPrev() => Show(_lastSeen - 1);

    protected override void OnCreate()
    {
        if (tipLocaKeys.Count == 0)
        {
            Log.Error("No loca keys given");
            SceneObject.SetActive(false);
            return;
        }

        // With nothing stored, -1 + 1 starts at tip 0.
        Show(Preferences.GetInt(LastSeenKey, -1) + 1);
    }

    private void Show(int index)
    {
        // With three tips, -1 becomes 2 and 3 becomes 0; a stored index past the end of a
        // shortened list also lands on 0.
        _lastSeen = index < 0 ? tipLocaKeys.Count - 1 : index >= tipLocaKeys.Count ? 0 : index;
        tip.Localize(tipLocaKeys[_lastSeen]);
        Preferences.SetInt(LastSeenKey, _lastSeen);
    }
}
