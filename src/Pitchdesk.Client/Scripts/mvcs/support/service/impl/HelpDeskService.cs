/*
 * Collects fields and tags locally and hands them to the help desk at each opening. OpenChat
 * obtains the desk through Init and passes it to Show, which saves the input layers, leaves only
 * the help desk's layer on, starts the observer and copies the data over. UnblockInput gives the
 * layers back, either when the observer reports that the screen is gone or when the opening fails.
 */
using com.brambleworks.pitchdesk.mvcs.settings.model;
using com.brambleworks.pitchdesk.mvcs.support.model;
using com.brambleworks.pitchdesk.mvcs.support.service.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Device;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.support.service.impl;

/// <summary>Opens the help desk with the facts and tags collected about the player, and blocks the game's input meanwhile.</summary>
public sealed class HelpDeskService : Component, ISupportService
{
    /// <summary>
    /// Layers is a bit mask, so the layer's number becomes one set bit: layer 3 would give 1
    /// &lt;&lt; 3 = 8.
    /// </summary>
    private const int OnlyTheHelpDesk = 1 << HelpDeskScreen.InputLayer;

    private readonly Dictionary<string, object?> _customFields = [];
    private readonly HashSet<string> _tags = [];
    private IPromise<LocalHelpDesk>? _init;
    /// <summary>
    /// The layers to restore later; null while nothing is blocked.
    /// </summary>
    private int? _mask;

    public string ChannelId { get; init; } = Environment.GetEnvironmentVariable("PITCHDESK_HELP_DESK_CHANNEL") ?? "";

    public string FaqURL { get; init; } = Environment.GetEnvironmentVariable("PITCHDESK_FAQ_URL") ?? "";

    public int UnreadMessages { get; private set; }

    /// <summary>
    /// A null field or an invalid id throws before anything is stored; a known id has its value
    /// replaced.
    /// </summary>
    public void SetMetaData<T>(HelpDeskCustomField<T> field, T value) =>
        _customFields[field?.IsValidId() == true ? field.GetFieldId() : throw new ArgumentException("Failed to set metadata")] = value;

    public void ShowConversations() => OpenChat();

    public void NewSupportRequest() => OpenChat();

    /// <summary>Without a help centre to go to, the conversation is the only help there is.</summary>
    public void ShowFAQ()
    {
        if (FaqURL.Length == 0)
        {
            OpenChat();
        }
        else
        {
            Application.OpenAddress(FaqURL);
        }
    }

    public void AddTag(string tag) => _tags.Add(tag);

    public void AddTags(IEnumerable<string>? tags) => _tags.UnionWith(tags ?? []);

    public void RemoveTag(string tag) => _tags.Remove(tag);

    public void RemoveTags(IEnumerable<string>? tags) => _tags.ExceptWith(tags ?? []);

    public void ClearTags() => _tags.Clear();

    /// <summary>Clears what the help desk holds; the next opening hands everything over again.</summary>
    public void ClearMetadata() => Init().Done(desk => (desk.Fields, desk.Tags) = ([], []));

    /// <summary>
    /// Only a failed count request gets the wrapping error, since Recover sits inside the first
    /// step. UnreadMessages is written on success alone and otherwise keeps the earlier count.
    /// </summary>
    public IPromise<int> LoadUnreadMessages() =>
        Init()
            .Then(desk => desk.GetUnreadMessageCount()
                .Recover(error => throw new InvalidOperationException("Failed to get unread count", error)))
            .Then(count => UnreadMessages = count);

    public void DumpFields() => Log.Info(string.Join('\n', _customFields.Select(field => $"{field.Key}:{field.Value};")));

    protected override void OnCreate()
    {
        SetMetaData(KnownFields.Device, DeviceInfo.Model);
        SetMetaData(KnownFields.Platform, DeviceInfo.OperatingSystem);
    }

    private static string GetLanguage() => SettingsFacade.Language.ToLowerInvariant() switch
    {
        "de" => "German",
        "fr" => "French",
        "pt" => "Portuguese",
        "it" => "Italian",
        "es" => "Spanish",
        _ => "English",
    };

    /// <summary>
    /// Reuses the promise as long as Live returns it; otherwise initialises anew, with the language
    /// set at that moment.
    /// </summary>
    private IPromise<LocalHelpDesk> Init() => _init = _init.Live() ?? LocalHelpDesk.Initialize(ChannelId, GetLanguage());

    private void OpenChat() => Init().Then(Show).Done(onRejected: error =>
    {
        // The search may already be running and the input blocked when an error arrives, so both
        // are undone here.
        HelpDeskObserver.StopObserving();
        UnblockInput();
        Log.Exception(error);
    });

    private void Show(LocalHelpDesk desk)
    {
        // Keeps the first saved value. At a second opening Layers already holds the help desk's
        // mask, and saving that would leave the game blocked after closing.
        _mask ??= WidgetInput.Layers;
        WidgetInput.Layers = OnlyTheHelpDesk;
        HelpDeskObserver.StartObserving(UnblockInput);
        desk.Fields = _customFields.ToDictionary(field => field.Key, field => field.Value?.ToString());
        desk.Tags = [.. _tags];
        desk.ShowMessaging();
    }

    /// <summary>
    /// The right side is evaluated before either assignment, so the saved mask is read before it is
    /// cleared. Without one, Layers gets its own value back, which makes a repeated call harmless.
    /// </summary>
    private void UnblockInput() => (WidgetInput.Layers, _mask) = (_mask ?? WidgetInput.Layers, null);
}
