/*
 * On enabling, merges the overlay cameras found below this object into the stack of the camera
 * tagged as main, and on disabling takes them out again. The two methods share the main camera and
 * the overlay list, so disabling works on what the last enabling found.
 */
using com.brambleworks.pitchdesk.mvcs.rendering;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>While it is active, stacks the overlay cameras below it onto the main camera.</summary>
public sealed class OverlayCameraHelper : Component
{
    private List<Camera> _overlayCams = [];
    private Camera? _mainCam;

    public bool disabledMainCamera { get; init; }

    protected override void OnEnable()
    {
        _mainCam = Scenes.FindWithTag(CameraUtil.MainCameraTag)?.GetComponent<Camera>();
        if (_mainCam is null)
        {
            return;
        }

        // Can only switch the camera off, and only if disabledMainCamera is set; OnDisable mirrors
        // it with |=.
        _mainCam.Enabled &= !disabledMainCamera;
        _overlayCams = GetComponentsInChildren<Camera>(includeInactive: true).FindAll(camera => camera.IsOverlay);
        if (_overlayCams.Count > 0)
        {
            // Union keeps a camera that is already stacked from appearing twice. The order is by
            // override layer, 0 without an override, then by depth. The array must be complete
            // before Clear empties its source.
            Camera[] sorted = [.. _mainCam.Stack.Union(_overlayCams).OrderBy(camera => (Override(camera)?.layer ?? 0, camera.Depth))];
            _mainCam.Stack.Clear();
            _mainCam.Stack.AddRange(sorted);
        }
    }

    protected override void OnDisable()
    {
        if (!_mainCam.Exists())
        {
            return;
        }

        _mainCam.Enabled |= disabledMainCamera;
        var first = _overlayCams.Count > 0 ? _mainCam.Stack.IndexOf(_overlayCams[0]) : -1;
        // Runs from the top down so that removals do not shift the indexes still to come. It stops
        // at the first overlay's place, and does nothing if that is -1.
        for (var i = _mainCam.Stack.Count - 1; first >= 0 && i >= first; i--)
        {
            if (Override(_mainCam.Stack[i]) is not { keepInStack: true })
            {
                _mainCam.Stack.RemoveAt(i);
            }
        }
    }

    private static CameraLayerOverride? Override(Camera camera) => camera.GetComponent<CameraLayerOverride>();
}
