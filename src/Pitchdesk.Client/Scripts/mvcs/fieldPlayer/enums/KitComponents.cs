namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer.enums;

/// <summary>The parts of a kit. The single values equal the protocol's.</summary>
[Flags]
public enum KitComponents
{
    None = 0,
    Jersey = 1,
    Shorts = 4,
    Socks = 8,
    Undershirt = 16,
    Gloves = 32,
    WristbandLeft = 64,
    WristbandRight = 128,
    Shoes = 256,
    MainKit = Jersey | Shorts | Socks | Shoes,
    ComponentsWithLogos = Jersey | Shorts,
}
