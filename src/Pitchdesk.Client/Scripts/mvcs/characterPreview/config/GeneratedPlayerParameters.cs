namespace com.brambleworks.pitchdesk.mvcs.characterPreview.config;

/// <summary>What can be stepped through on a generated player.</summary>
public enum GeneratedPlayerParameters
{
    Unknown,
    HairType,
    HairColor,
    SkinTone,
    BodyType,
    Archetype,
    HeadType,
    FacialHair,
    Accessories,
    ArmTattoo,
    NeckTattoo,
    Position,
}
