/*
 * Draws a face from a few flat shapes, coloured by the player's generated look and his club. Show
 * picks the colours and traits once and keeps them, and Draw only paints from these fields, so a
 * changed look or club needs another Show. The shapes go from back to front, and each covers part
 * of the one before.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using Generated.Tallis.Types;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using SkiaSharp;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.pitch;

/// <summary>A flat likeness of a player in his club's shirt, cheap enough to draw twenty-two times a frame.</summary>
public sealed class LiveMatchFace : Widget
{
    private static readonly Color PlainSkin = Color.FromRgb(0xD9A070);
    private static readonly Color PlainHair = Color.FromRgb(0x3A2A1E);

    private Color _skin;
    private Color _hair;
    private Color _shirt;
    private bool _isBald;
    private bool _hasBeard;

    public void Show(FieldPlayerVO player, ClubVO club)
    {
        // A player without a generated look gets the plain colours, hair and no beard.
        var look = player.PresentationData?.Generated;
        _skin = look?.SkinTone.ToColor(1) ?? PlainSkin;
        _hair = look?.HairColor.ToColor(1) ?? PlainHair;
        _shirt = club.primaryLogoColor ?? Palette.Info;
        _isBald = look?.HairType.Contains("Bald") ?? false;
        _hasBeard = look?.FacialHairType.Contains("FullBeard") ?? false;
    }

    protected override void Draw(SKCanvas canvas, float opacity)
    {
        // Painted on a square of 100 by 100.
        canvas.Save();
        // The two axes scale apart, so a widget that is not square stretches the face.
        canvas.Scale(Width / 100f, Height / 100f);
        // Cuts off the shoulders, whose oval reaches down to 138.
        canvas.ClipRect(new SKRect(0, 0, 100, 100));
        canvas.DrawOval(50, 108, 48, 30, Paints.Fill(_shirt, opacity));
        canvas.DrawRoundRect(40, 60, 20, 28, 10, 10, Paints.Fill(Color.Lerp(_skin, Color.Black, 0.14f), opacity));
        canvas.DrawOval(50, 32, 25, 24, Paints.Fill(_isBald ? _skin : _hair, opacity));
        // The hair's oval begins at 8 and this one at 23, which leaves a rim of hair on top.
        canvas.DrawOval(50, 49, 23, 26, Paints.Fill(_hasBeard ? _hair : _skin, opacity));
        // Ends at 60, while the oval beneath reaches 75, so a beard stays visible only around the
        // chin.
        canvas.DrawOval(50, 42, 22, 18, Paints.Fill(_skin, opacity));
        canvas.DrawCircle(41, 44, 2.4f, Paints.Fill(Palette.Ink, opacity));
        canvas.DrawCircle(59, 44, 2.4f, Paints.Fill(Palette.Ink, opacity));
        // Angles run clockwise from the right, so 30 to 150 degrees is the lower curve, a smile.
        canvas.DrawArc(new SKRect(42, 52, 58, 63), 30, 120, false, Paints.Stroke(Color.Lerp(_skin, Color.Black, 0.45f), opacity, 1.8f));
        canvas.Restore();
    }
}
