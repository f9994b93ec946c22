using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Centres content of a given width in the window, and tells views how much the display's cut-outs take.</summary>
public sealed class AdjustNotchMargin : Component
{
    private bool _isSetUp;

    public bool adjustMarginContainerSize { get; init; } = true;

    public (int Width, int Height) targetContentArea { get; init; } = (WidgetScene.DesignWidth, WidgetScene.DesignHeight);

    public void Setup()
    {
        if (!_isSetUp && adjustMarginContainerSize)
        {
            var rect = this.OwnWidget();
            (rect.LeftAnchor.Offset, rect.RightAnchor.Offset) = (GetMargin(), -GetMargin());
        }

        _isSetUp = true;
    }

    public int GetMargin() => (int)(ToUnits(Screen.Width) - targetContentArea.Width) / 2;

    public int GetSafeArea() => (int)(ToUnits(Screen.Width - Screen.SafeArea.Width) * 0.5f);

    public int GetLeftNotch() => (int)ToUnits(Screen.SafeArea.XMin);

    public int GetRightNotch() => (int)ToUnits(Screen.Width - Screen.SafeArea.XMax);

    public Rect GetSaveRect() => Rect.FromMinMax(
        Screen.SafeArea.Min * WidgetScene.UnitsPerPixel, Screen.SafeArea.Max * WidgetScene.UnitsPerPixel);

    /// <summary>How far content that already leaves some room must still move away from the cut-out; rightwards is positive.</summary>
    public int GetShift(int roomLeft) => Math.Max(0, GetSafeArea() - roomLeft) * (GetLeftNotch() >= GetRightNotch() ? 1 : -1);

    protected override void OnCreate() => Setup();

    private static float ToUnits(float pixels) => pixels * WidgetScene.UnitsPerPixel;
}
