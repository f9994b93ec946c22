using com.brambleworks.pitchdesk.mvcs.common.util;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.rendering;

/// <summary>How a tile's texture is made: its scale against the tile's size, and whether its edges are smoothed.</summary>
public sealed record TileRenderTargetConfig(float Ratio = 1, bool Msaa = true)
{
    public int SamplesFor(Camera? camera) =>
        Msaa && camera is not { AllowMultisampling: false } ? PlayerDevicePerformanceUtil.GetAntiAliasingSetting() : 1;
}
