/*
 * Passes the jersey name, club logo and sponsor logos on to the club record. It makes no draws, so
 * the seed does not affect the result.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.randomizer.data;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.VO;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.randomizer.randomizers;

/// <summary>Makes the club record; nothing about it is random.</summary>
public sealed class FieldPlayerAvatarClubRandomizer : FieldPlayerAvatarBaseRandomizer<FieldPlayer3DAvatarClubVO, ClubRandomizerData>
{
    protected override FieldPlayer3DAvatarClubVO GenerateInternal(ClubRandomizerData data) =>
        new(data.clubJerseyName, data.ClubLogo, data.SponsorLogos);
}
