using System.Text.Json;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace Pitchdesk.Client.Device;

/// <summary>Stands in for the help desk: one conversation, kept in the profile. It needs no server and sends nothing.</summary>
public sealed class LocalHelpDesk
{
    public const string FileName = "help-desk.json";

    private readonly string _path = Path.Combine(Application.ProfilePath, FileName);
    private readonly string _channelKey;
    private readonly string _language;
    private SceneObject? _screen;

    private LocalHelpDesk(string channelKey, string language)
    {
        (_channelKey, _language) = (channelKey, language);
        Messages = JsonFile.ReadList<Message>(_path);
    }

    public List<Message> Messages { get; }

    /// <summary>The facts that go with the next messages, by field id.</summary>
    public Dictionary<string, string?> Fields { get; set; } = [];

    public List<string> Tags { get; set; } = [];

    public static IPromise<LocalHelpDesk> Initialize(string channelKey, string language) =>
        Promise.Resolved().Then(() => new LocalHelpDesk(channelKey, language));

    /// <summary>Nobody answers here, so nothing is ever unread.</summary>
    public IPromise<int> GetUnreadMessageCount() => Promise.Resolved(0);

    public void ShowMessaging() => _screen = _screen.Exists() ? _screen : HelpDeskScreen.Build(this).AttachTo(null);

    public Message Send(string text)
    {
        var message = new Message(text, Time.UtcNow, _channelKey, _language, Fields, Tags);
        PrivateFiles.WriteAtomically(_path, JsonSerializer.SerializeToUtf8Bytes(Messages.Append(message)));
        Messages.Add(message);
        return message;
    }

    public sealed record Message(
        string Text, DateTimeOffset Written, string Channel, string Language, Dictionary<string, string?> Fields, List<string> Tags);
}
