namespace Pitchdesk.Client.Theme;

/// <summary>The sizes and timings that screens share, in design units and seconds.</summary>
public static class Metrics
{
    public const int PageMargin = 48;
    public const int CardPadding = 48;
    public const int CardRadius = 24;
    public const int ControlHeight = 96;
    public const int ControlRadius = 16;
    public const int HeaderHeight = 128;
    public const int RowHeight = 124;
    public const int Hairline = 2;
    public const int Outline = 4;
    public const int BarHeight = 16;

    public const int DialogWidth = 1400;
    public const int WideDialogWidth = 2200;

    public const int SmallIcon = 40;
    public const int Icon = 56;
    public const int LargeIcon = 96;
    public const int HugeIcon = 160;

    /// <summary>A shared picture's preview, 40 : 21 within a dialog.</summary>
    public const int SharePreviewHeight = 600;

    public const float QuickMotion = 0.15f;
    public const float Motion = 0.25f;
}
