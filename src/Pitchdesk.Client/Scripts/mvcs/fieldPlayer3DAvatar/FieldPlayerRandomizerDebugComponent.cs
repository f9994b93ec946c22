/*
 * Turns two seeds into a visible avatar. Generate draws the club and the player separately, hands
 * both records to the FieldPlayerChanger and starts its routine, so either seed can be changed
 * while the other part stays the same.
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.changers;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.randomizer.data;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.randomizer.randomizers;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar;

/// <summary>For trying seeds out by hand: draws an avatar and has the changer on the same object apply it.</summary>
public sealed class FieldPlayerRandomizerDebugComponent : Component
{
    private readonly FieldPlayerAvatarRandomizer _playerRandomizer = new();
    private readonly FieldPlayerAvatarClubRandomizer _clubRandomizer = new();

    public required ClubRandomizerData ClubRandomizerData { get; set; }

    public required FieldPlayerRandomizerData PlayerRandomizerData { get; set; }

    public int ClubSeed { get; set; }

    public int PlayerSeed { get; set; }

    public void Generate()
    {
        // The changer must already be on this object; only the resolver is added when missing.
        var changer = GetComponent<FieldPlayerChanger>()!;
        // Both records are set before the routine starts, since Generate is not given them as
        // arguments.
        changer.Club = _clubRandomizer.Generate(ClubSeed, ClubRandomizerData);
        changer.Avatar = _playerRandomizer.Generate(PlayerSeed, PlayerRandomizerData);
        StartRoutine(changer.Generate(hideBody: false, SceneObject.GetOrAddComponent<JerseyResolver>()));
    }
}
