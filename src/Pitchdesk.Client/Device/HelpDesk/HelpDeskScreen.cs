using System.Numerics;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace Pitchdesk.Client.Device;

/// <summary>The conversation window. It lies on a layer of its own, so that it works while the game's input is blocked.</summary>
public sealed class HelpDeskScreen : Component
{
    public const int InputLayer = 30;

    private const int ConversationHeight = 640;
    private const int BubbleWidth = 1100;
    private const int LongestMessage = 1000;

    public required LocalHelpDesk Desk { get; init; }

    public required ScrollView Conversation { get; init; }

    public required TextInput Draft { get; init; }

    public required Button SendButton { get; init; }

    public static SceneObject Build(LocalHelpDesk desk)
    {
        var dialog = DialogTemplates.Modal("lifebuoy", Palette.Info, out var headline, out var note,
            Kit.IconButton("Close", "close", out var close).Pin(Pivot.TopRight, Gap.Medium),
            Kit.Column(Gap.None,
                Kit.Scroll("Conversation", out var conversation, Gap.Small,
                    Kit.Well("Greeting", Kit.Paragraph("help_desk_greeting")).MaxWidth(BubbleWidth).AlignSelf(Align.Start)))
                .Height(ConversationHeight),
            Kit.Row(Gap.Small,
                Kit.TextField("SupportMessage", out var draft, "help_desk_placeholder", LongestMessage).Flex(),
                Kit.PrimaryButton("Send", "help_desk_send", out var send, "send")));
        WidgetUtils.LocalizeLabel(headline, "help_desk_title");
        WidgetUtils.LocalizeLabel(note, "help_desk_local_note");
        note.Color = Palette.Muted;

        var root = Kit.Root("HelpDesk", dialog.Depth(Depths.Notice - 1));
        close.OnClick.Add(() => root.Destroy());
        GameObjectUtil.SetLayerRecursive(root, InputLayer);
        return root.With(new HelpDeskScreen { Desk = desk, Conversation = conversation, Draft = draft, SendButton = send });
    }

    protected override void OnStart()
    {
        SendButton.OnClick.Add(Send);
        Draft.OnSubmit.Add(Send);
        Draft.IsFocused = true;
        Show(Desk.Messages);
    }

    protected override void OnUpdate() => SendButton.Interactable = !string.IsNullOrWhiteSpace(Draft.Value);

    private static SceneObject Bubble(LocalHelpDesk.Message message) =>
        Kit.Well("Message",
                Kit.Literal(message.Text, Typography.Paragraph).Configure<Label>(label => label.UsesMarkup = false),
                Kit.Literal(VellLocalization.Format("help_desk_saved", new DateFormatter().Format(message.Written.LocalDateTime)), Typography.Small))
            .Tinted(Palette.Line)
            .MaxWidth(BubbleWidth)
            .AlignSelf(Align.End);

    private void Send()
    {
        if (!string.IsNullOrWhiteSpace(Draft.Value))
        {
            Show([Desk.Send(Draft.Value.Trim())]);
            Draft.Value = "";
        }

        Draft.IsFocused = true;
    }

    private void Show(IEnumerable<LocalHelpDesk.Message> messages)
    {
        Conversation.SceneObject.Add(messages.Select(Bubble));
        Conversation.Panel.LayOutNow();
        Conversation.Amount = Vector2.One;
    }
}
