/*
 * Both extension methods go through Aim, which turns the world point into the local space of the
 * group's object and writes it to each TweenPosition; other kinds of tween are left alone.
 */
using System.Numerics;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.effects;

/// <summary>Aims the position tweens of a group at points of the world.</summary>
public static class TweenGroupExtension
{
    public static void SetStartPoint(this TweenGroup group, Vector3 from) => Aim(group, from, (tween, point) => tween.From = point);

    public static void SetEndPoint(this TweenGroup group, Vector3 to) => Aim(group, to, (tween, point) => tween.To = point);

    /// <summary>
    /// The conversion happens once per call, against the object's transform at that moment.
    /// </summary>
    private static void Aim(TweenGroup group, Vector3 worldPoint, Action<TweenPosition, Vector3> set)
    {
        foreach (var tween in group.tweens.OfType<TweenPosition>())
        {
            set(tween, group.SceneObject.InverseTransformPoint(worldPoint));
        }
    }
}
