/*
 * Runs the separate changers on one model in a fixed order. Generate is a coroutine: it first
 * waits for the club's kit, unless the body is hidden, and then applies hair, beard, shirt and
 * body without pausing. Club and Avatar are read as it runs, so set them before starting it.
 */
using System.Collections;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.VO;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.changers;

/// <summary>Applies an avatar record and a club record to a modular model.</summary>
public sealed class FieldPlayerChanger : Component
{
    public required FieldPlayerClubChanger ClubChanger { get; init; }

    public required FieldPlayerHairChanger HairChanger { get; init; }

    public required FieldPlayerHairChanger BeardChanger { get; init; }

    public required FieldPlayerShirtChanger ShirtChanger { get; init; }

    public required FieldPlayerBodyChanger BodyChanger { get; init; }

    public FieldPlayer3DAvatarClubVO Club { get; set; } = new(JerseyResolver.FallbackKit, null, []);

    public FieldPlayer3DAvatarVO Avatar { get; set; } = new();

    public IEnumerator Generate(bool hideBody, JerseyResolver jResolver)
    {
        if (!hideBody)
        {
            yield return ClubChanger.UpdateVisuals(Club, jResolver);
        }

        HairChanger.UpdateVisuals(Avatar.Hair);
        BeardChanger.UpdateVisuals(Avatar.Beard);
        ShirtChanger.UpdateVisuals(Avatar, hideBody);
        // Morphing is disabled here to leave the root's scale as it is; with a visible body, the
        // morph targets are still set.
        BodyChanger.UpdateVisuals(Avatar, disableMorphing: true, hideBody);
    }

    protected override void OnDestroy() => ClubChanger.DestroyBakedTextures();
}
