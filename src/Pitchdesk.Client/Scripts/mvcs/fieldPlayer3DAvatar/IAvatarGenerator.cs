using System.Collections;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.changers;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar;

/// <summary>Builds a field player's look in 3D, across frames: start the routine on a component and wait for its end.</summary>
public interface IAvatarGenerator
{
    /// <param name="jResolver">Handed on to looks that dress by texture; the kit of a generated look needs none.</param>
    IEnumerator Generate(FieldPlayerVO fieldPlayer, JerseyResolver? jResolver, bool keepVisible, bool headOnly, bool randomizeHeight);
}
