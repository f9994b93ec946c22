/*
 * Builds pack widgets from code in small scene trees, runs engine frames or seconds, and then
 * reads back materials, active flags and row data. The dissolve tests look at shader values, the
 * clip test compares allocated bytes around a repeated paint, and the list test reads its row
 * through the nested Group renderer. The accept-button test launches the nested AcceptContext,
 * which binds just the signals it dispatches or listens to and the mediator, so signals sent by
 * the test travel through the mediator to the view.
 */
using System.Numerics;
using com.brambleworks.pitchdesk.mvcs.inventory.config;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.view;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Art.Packs;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;
using SkiaSharp;

namespace Pitchdesk.Client.Tests.Features;

/// <summary>The pack widgets that no screen uses yet.</summary>
public sealed class PackWidgetTests : EngineTest
{
    /// <summary>
    /// With a width of 0.1, a front of 0.5 puts the start at 0.55, half a width further on. At or
    /// below 0 and at 1 the start jumps to 100 or -100, far from the values in between, so the ends
    /// leave no partial edge on the model.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.55f)]
    [InlineData(0, 100)]
    [InlineData(-1, 100)]
    [InlineData(1, -100)]
    public void The_dissolve_moves_its_edge_across_the_model_on_a_material_of_its_own(float front, float start)
    {
        var shared = new Material(Shader.Unlit);
        var dissolve = Spawn(new BoosterPackDissolveHelper { width = 0.1f });
        var mesh = Spawn(new MeshRenderer(null, shared), dissolve.SceneObject);
        RunFrames();

        dissolve.DissolveFront = front;
        Assert.Equal(start, dissolve.Material!.GetFloat(BoosterPackDissolveHelper.DissolveStartName), 4);
        Assert.NotSame(shared, mesh.SharedMaterial);
        // The width of 0.1 must not reach the shared material, or other meshes that use it would
        // dissolve too.
        Assert.Equal(0, shared.GetFloat(BoosterPackDissolveHelper.DissolveWidthName));
    }

    [Fact]
    public void The_clips_paint_their_frames_without_garbage()
    {
        using var surface = SKSurface.Create(new SKImageInfo(320, 180));
        VideoClip[] clips = [PackClips.BasicOpening, PackClips.EliteOpening, PackClips.CardReveal, PackClips.Walkout];
        // Paints every fifth frame of each clip, turning the frame index into a playback time
        // through the clip's frame rate. As a local function that is only called directly, it
        // captures its variables without a heap allocation that would spoil the measurement.
        void PaintAll()
        {
            foreach (var clip in clips)
            {
                for (var frame = 0; frame < clip.FrameCount; frame += 5)
                {
                    clip.Paint(surface.Canvas, new SKSize(320, 180), frame / clip.FrameRate);
                }
            }
        }

        // The first pass takes the one-time costs, such as compiling and lazily created objects,
        // so that the second pass shows what repeated painting allocates.
        PaintAll();
        var before = GC.GetAllocatedBytesForCurrentThread();
        PaintAll();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_darkened_pack_is_faint_until_it_is_lit_again_whole()
    {
        var mesh = Spawn(new MeshRenderer(null, new Material(Shader.Unlit)));
        // Starts half dissolved, so that the front of 0 at the end can only come from lighting the
        // pack again.
        var dissolve = mesh.SceneObject.AddComponent(new BoosterPackDissolveHelper { DissolveFront = 0.5f });

        dissolve.Darken(true);
        Assert.Equal(0.2f, mesh.SharedMaterial.GetFloat(BoosterPackDissolveHelper.AlphaName));
        dissolve.Darken(false);
        Assert.Equal((1, 0), (mesh.SharedMaterial.GetFloat(BoosterPackDissolveHelper.AlphaName), dissolve.DissolveFront));
    }

    [Fact]
    public void The_stand_alone_walk_out_brings_fog_late_and_the_player_at_the_end()
    {
        var video = Spawn(new VideoPlayer { Clip = new VideoClip(60, 60, (_, _, _) => { }) });
        var (player, mist, confetti) = (new SceneObject("Player").Inactive(), new SceneObject("Mist").Inactive(), new SceneObject("Confetti").Inactive());
        Kit.Root("Root", player, mist, confetti, Kit.Area("Stats").With(new TweenAlpha { From = 0, Enabled = false }, out var stats)).AttachTo(null);
        // The three objects start inactive and the tween disabled, so whatever is on later was
        // switched on by the controller.
        Spawn(new WalkoutController { videoPlayer = video, player = player, mist = mist, confetti = confetti, tweens = [stats] });
        RunFrames();
        video.Play();

        // The checks fall at about 0.7, 0.9 and 1.1 seconds of play: the mist has to appear
        // between the first two, the player and confetti by the third.
        RunSeconds(0.7f);
        Assert.Equal((false, false), (mist.ActiveSelf, player.ActiveSelf));
        RunSeconds(0.2f);
        Assert.True(mist.ActiveSelf);
        RunSeconds(0.2f);
        // The tween may still be running or have finished by now, so either state passes.
        Assert.Equal((true, true, true), (player.ActiveSelf, confetti.ActiveSelf, stats.Enabled || stats.Factor == 1));
    }

    [Fact]
    public void Pack_rows_stand_up_at_the_size_of_the_widgets_and_are_shown_to_take_their_data()
    {
        var list = new UIBoosterPackList { createListElement = parent => Kit.Area("Pack").With(new Group()).AttachTo(parent) };
        var root = Kit.Area("List").Size(400, 400).With(new UIListGrid { cellHeight = 100 }).With(list);
        // Set before any data arrives, so the row's layer shows that it was taken from the list.
        root.Layer = 7;
        Kit.Root("Root", root).AttachTo(null);
        // The outer list holds the rows and the inner one the packs of a row: here one row with
        // one pack.
        list.Data = [[new BoosterPackInstanceVO { id = "p1" }]];
        RunFrames(2);

        var row = root.GetComponentInChildren<Group>(includeInactive: true)!;
        Assert.Equal((new Vector3(UIBoosterPackList.RowScale), 7), (row.SceneObject.LocalScale, row.SceneObject.Layer));
        Assert.Equal("p1", row.Data?.Single().id.ToString());
    }

    [Fact]
    public void The_accept_button_takes_the_opened_pack_and_goes_when_an_opening_fails()
    {
        var context = new AcceptContext();
        var face = Kit.Button("Accept", ButtonKind.Primary, out var button, out _);
        var widget = Kit.Area("AcceptPack", face).With(new TweenAlpha { From = 0, Enabled = false }, out var fade);
        var accept = new AcceptBoosterPackButtonView { button = button, background = fade };
        SceneObject.Create("Screen").AddComponent<ContextView>().MapContext(context);
        Kit.Root("Root", widget.With(accept)).AttachTo(context.ContextView.SceneObject);
        context.Launch();
        RunFrames();
        List<BoosterPackInstanceVO> accepted = [];
        context.Get<AcceptBoosterPackContentSignal>().AddListener(accepted.Add);
        var pack = new BoosterPackInstanceVO { id = "p1" };

        // An opened pack alone does not bring the button up; that waits for the display signal
        // below.
        context.Get<BoosterPackOpenedSignal>().Dispatch(pack);
        Assert.False(button.SceneObject.ActiveSelf);
        context.Get<DisplayAcceptBoosterPackButtonSignal>().Dispatch(true);
        accept.clickedSignal.Dispatch();
        // Leaves time for the widget to fade before it is checked to be inactive.
        RunSeconds(1);
        Assert.Equal([pack], accepted);
        Assert.False(widget.ActiveSelf);

        // Opens a second time so that the failure has a pending pack to clear.
        context.Get<BoosterPackOpenedSignal>().Dispatch(pack);
        context.Get<OpeningBoosterPackFailed>().Dispatch(pack);
        Assert.Equal((false, false), (widget.ActiveSelf, button.SceneObject.ActiveSelf));
    }

    private sealed class Group : Component, IRenderer<List<BoosterPackInstanceVO>>
    {
        public List<BoosterPackInstanceVO>? Data { get; set; }
    }

    private sealed class AcceptContext : Context
    {
        protected override void MapBindings()
        {
            Local.BindSingleton<BoosterPackOpenedSignal>();
            Local.BindSingleton<OpeningBoosterPackFailed>();
            Local.BindSingleton<DisplayAcceptBoosterPackButtonSignal>();
            Local.BindSingleton<AcceptBoosterPackContentSignal>();
            Mediate<AcceptBoosterPackButtonView, AcceptBoosterPackButtonMediator>();
        }
    }
}
