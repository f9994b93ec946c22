/*
 * Fills the text table from a bundled resource and from the server, and logs keys that had no
 * text. LoadLocal reads the resource in a routine, while LoadRemote registers this object as a
 * listener, whose OnMessageUpdated takes in the models; both paths end in TranslationLoader.
 * LoadLocal belongs first, as it does nothing once texts are set. SendMissingKeys works apart from
 * these, with a queue that carries over what one request cannot hold.
 */
using System.Collections;
using com.brambleworks.pitchdesk.mvcs.localization.service.api;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Generated.Tallis;
using Generated.Tallis.Modules.Localization;
using Generated.Tallis.Modules.Logs;
using Google.Protobuf;
using Orvex.VELL.Common;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Tarn.Core.Services.Publisher;
using Vell.Common.Service.Impl;
using LocalizationModel = Generated.Tallis.Modules.Localization.ModelType;
using LogLevel = Generated.Tallis.Modules.Logs.LogLevel;
using LogsRequest = Generated.Tallis.Modules.Logs.ClientRequestType;
using ProtoDateTime = Generated.Orvex.Types.DateTime;

namespace com.brambleworks.pitchdesk.mvcs.localization.service.impl;

/// <summary>Loads the built-in texts and then the server's, and posts missing keys to the server's log.</summary>
public sealed class LocalizationService : VellService, ILocalizationService, IMessageUpdated<LocalizationServerModel>
{
    // A key may come from outside; cut, no record can be too large for a batch.
    private const int MaxKeyLength = 1000;

    /// <summary>
    /// Grows for the life of the service, so that a key is queued only once however often it is
    /// missed.
    /// </summary>
    private readonly HashSet<string> _postedKeys = [];
    private readonly Queue<LogRecord> _pendingKeys = [];

    [Inject] public IModelUpdatePublisherProvider ModelUpdatePublisherProvider { get; set; } = null!;

    public IPromise LoadRemote() =>
        ModelUpdatePublisherProvider
            .GetModelPublisher(
                ModuleType.Localization, (int)LocalizationModel.ModelLocalization, LocalizationServerModel.Parser, ModelAuth.NotRequired)
            .WithListener(this)
            .Ready();

    public IPromise LoadLocal()
    {
        if (VellLocalization.localizationHasBeenSet)
        {
            return Promise.Resolved();
        }

        var loaded = new Promise();
        GameTimer.AddRoutine(LoadResource(loaded));
        return loaded;
    }

    public void SendMissingKeys()
    {
        // Add returns false for a key already in the set, so the filter both tests and records it.
        foreach (var key in VellLocalization.PopMissingKeys().Where(_postedKeys.Add))
        {
            _pendingKeys.Enqueue(new LogRecord
            {
                Level = LogLevel.Info,
                Timestamp = ProtoDateTime.FromMsTimestamp(GameTimer.Now),
                Message = $"missing key {key[..Math.Min(key.Length, MaxKeyLength)]}",
            });
        }

        var request = new PostLogsRequest();
        // Stops before the request would reach MaxMsgSize; the remaining records wait for the next
        // call.
        while (_pendingKeys.TryPeek(out var next) && request.CalculateSize() + SizeInBatch(next) < MaxMsgSize)
        {
            request.Logs.Add(_pendingKeys.Dequeue());
        }

        if (request.Logs.Count > 0)
        {
            // A failed batch is not repeated: its records have left the queue, and their keys
            // count as posted.
            SendVoidRequest(ModuleType.Logs, LogsRequest.PostLogs, request, PostLogsResult.Parser, RequestOrigin.User)
                .FinalizeWith(new ErrorHandler().Silent());
        }
    }

    public void OnMessageUpdated(LocalizationServerModel model) => TranslationLoader.Load(model);

    public void OnMessageRevoked() => Log.Error("Loca: LocalizationServerModel was revoked");

    /// <summary>
    /// Measures the record inside a request, because its field tag and length prefix take up space
    /// too.
    /// </summary>
    private static int SizeInBatch(LogRecord record) => new PostLogsRequest { Logs = { record } }.CalculateSize();

    private static IEnumerator LoadResource(Promise loaded)
    {
        Log.Info("Loca: Start Loading Resource");
        var resource = Resources.LoadAsync<byte[]>(Constants.LOCALIZATION_FILENAME);
        yield return resource;

        // A missing resource becomes an empty array, which parses without error into an empty
        // model. Success is therefore judged below by whether texts were set, not by the lack of
        // an exception.
        var bytes = resource.Asset ?? [];
        Exception? cause = null;
        try
        {
            TranslationLoader.Load(LocalizationServerModel.Parser.ParseFrom(bytes));
        }
        catch (InvalidProtocolBufferException error)
        {
            // Kept rather than thrown, so that the bytes are still unloaded and the promise is
            // rejected with this as its cause.
            cause = error;
        }

        Resources.Unload(bytes);
        loaded.Follow(VellLocalization.localizationHasBeenSet
            ? Promise.Resolved()
            : Promise.Rejected(new InvalidDataException("Loca: Could not load local translation file", cause)));
    }
}
