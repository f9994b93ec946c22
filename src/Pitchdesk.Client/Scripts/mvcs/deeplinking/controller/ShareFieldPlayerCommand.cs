/*
 * Captures the overlay's rectangle, paints and encodes it on a background task, uploads the
 * result, and opens the share sheet with a link built from the player's listing. Control runs from
 * Execute through Paint, Upload and Share to OnShared, and comes back to the game's thread before
 * the upload begins. The command is retained across these steps, so each way out has to end in
 * Release or Fail. Failures on the way to the share sheet also go to the descriptor's error
 * callback.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.deeplinking.service;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.textureBaker;
using com.brambleworks.pitchdesk.mvcs.overlay.view.fieldPlayerSell;
using com.brambleworks.pitchdesk.mvcs.transfer.model.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Device;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.deeplinking.controller;

/// <summary>
/// Shares a listed player: a picture of the overlay, padded to the shape of a link preview and uploaded, and a link
/// that opens the talks about him.
/// </summary>
public sealed class ShareFieldPlayerCommand : Command
{
    /// <summary>
    /// This is 40 divided by 21, the ratio of a picture 1200 wide and 630 high.
    /// </summary>
    public const float TargetAspectRatio = 1.9047619f;
    public const string EventKey = "directTransferSharing";
    public const string AttachedFileName = "SharedFieldPlayer.png";

    /// <summary>
    /// Each channel is 41 of 255 with full alpha, an opaque dark grey that fills the padding.
    /// </summary>
    public static readonly Color ClearColor = new(0.16078432f, 0.16078432f, 0.16078432f, 1);

    [Inject] public FieldPlayerShare Descriptor { get; set; } = null!;
    [Inject] public IRemoteStorage RemoteStorage { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;
    [Inject(Optional = true)] public TrackDesignEventSignal? TrackDesignEventSignal { get; set; }
    [Inject] public ITransferListingModel TransferListingModel { get; set; } = null!;

    public override void Execute()
    {
        Retain();
        var player = Descriptor.fieldPlayer;
        TrackDesignEventSignal?.DispatchPairs(EventKey, new("step", "started"), new("type", player.position.ToString()));
        if (ShareUtil.RecordRect(Descriptor.rect) is not { } recording)
        {
            Refuse("Failed to get texture");
            return;
        }

        // Painting, padding and encoding the picture take several frames' time, so they happen beside the game.
        var path = $"{ConfigurationModel.GameConfiguration.deepLinkUploadPath}/direct-transfer-{player.id}.jpg";
        // The ticket covers the painting alone and is given back once Upload is posted, not once
        // it has run.
        var ticket = BackgroundWork.Begin($"painting {path}");
        Task.Run(() => Paint(recording)).ContinueWith(
            painting =>
            {
                // Paint runs on a worker, while Upload may call the descriptor's callbacks and end
                // the command, so it is posted to the game's thread.
                MainThread.Post(() => Upload(painting, path));
                ticket.Dispose();
            },
            TaskScheduler.Default);
    }

    private static (Texture Picture, byte[] Jpeg) Paint(ShareUtil.Recording recording)
    {
        using (recording)
        {
            var capture = recording.Paint();
            var padded = SimpleTextureBaker.PadTexture(capture, TargetAspectRatio, ClearColor);
            // PadTexture may hand back the capture itself; destroying it then would destroy the
            // very picture that is returned.
            if (padded != capture)
            {
                capture.Destroy();
            }

            return (padded, padded.EncodeJpeg());
        }
    }

    private void Upload(Task<(Texture Picture, byte[] Jpeg)> painting, string path)
    {
        // Checked before Result is read, since Result would throw for a painting that failed or
        // was cancelled.
        if (!painting.IsCompletedSuccessfully)
        {
            Log.Warning($"The picture to share could not be painted: {painting.Exception?.GetBaseException().Message}");
            Refuse("Failed to pad texture");
            return;
        }

        var (padded, jpeg) = painting.Result;
        RemoteStorage.UploadBytes(jpeg, path, () => Share(padded), OnError);
    }

    public void Share(Texture tex)
    {
        // The listing is looked up only after the upload, so a player without one by then ends
        // here and no share sheet opens.
        if (TransferListingModel.GetListingByFieldPlayer(Descriptor.fieldPlayer) is not { } listing)
        {
            Refuse("no field player listing found");
            return;
        }

        // The "listing" pair is what DeepLinkDirectNegotiationVO reads back; the ids are escaped
        // so that a reserved character cannot break up the query.
        var link = $"{LinkActivations.ShareBase}?type=DirectNegotiation"
            + $"&listing={Uri.EscapeDataString($"{listing.id}")}&fieldPlayerId={Uri.EscapeDataString($"{listing.fieldPlayer.id}")}";
        try
        {
            ShareSheet.Open(link, tex, AttachedFileName, OnShared);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Descriptor.errorCallback(Details(exception.Message));
            Fail();
        }
    }

    public void OnShared(ShareResult result, string? sharetarget)
    {
        try
        {
            Descriptor.sucessCallback?.Invoke();
            TrackDesignEventSignal?.DispatchPairs(
                EventKey, new("step", $"finished:{result}"), new("type", string.IsNullOrEmpty(sharetarget) ? "NULL" : sharetarget));
        }
        catch (Exception exception)
        {
            Log.Error($"Failed to track event for direct transfer {exception.Message}");
        }

        // Reached even when the callback or the tracking throws, so the command does not stay
        // retained.
        Release();
    }

    public void OnError(IDictionary<string, object> obj)
    {
        Log.Error("Failed to upload bytes");
        Descriptor.errorCallback(obj);
        Fail();
    }

    private static Dictionary<string, object> Details(string error) => new() { ["Error"] = error };

    // The overlay waits for one of the callbacks, so every failure calls one.
    private void Refuse(string error)
    {
        Log.Error(error);
        Descriptor.errorCallback(Details(error));
        Fail();
    }
}
