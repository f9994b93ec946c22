/*
 * Shows the help desk's one conversation in a modal dialog and lets the player add to it. Build
 * assembles the widgets and hands them to the component, which fills in the stored messages and
 * hooks up the inputs when it starts. Each update then derives the send button's state and the
 * counter from the draft. Send passes the trimmed draft to the desk, which writes it to the
 * profile, and appends the returned message as a new bubble.
 */
using System.Globalization;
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

    /// <summary>How much of the longest message is written.</summary>
    public required Label Counter { get; init; }

    /// <summary>What a message may hold; it lights up when the field keeps a character out.</summary>
    public required RefusalNote Rule { get; init; }

    /// <summary>
    /// Counts the draft as typed, before Send trims it, so outer spaces count too: 1000 characters
    /// pass, 1001 do not.
    /// </summary>
    private bool IsTooLong => Draft.Value.Length > LongestMessage;

    public static SceneObject Build(LocalHelpDesk desk)
    {
        var dialog = DialogTemplates.Modal("lifebuoy", Palette.Info, out var headline, out var note,
            Kit.IconButton("Close", "close", out var close).Pin(Pivot.TopRight, Gap.Medium),
            Kit.Column(Gap.None,
                Kit.Scroll("Conversation", out var conversation, Gap.Small,
                    Kit.Well("Greeting", Kit.Paragraph("help_desk_greeting")).MaxWidth(BubbleWidth).AlignSelf(Align.Start)))
                .Height(ConversationHeight),
            Kit.Row(Gap.Small,
                Kit.TextField("SupportMessage", out var draft, "help_desk_placeholder").Flex(),
                Kit.PrimaryButton("Send", "help_desk_send", out var send, "send")),

            // A message too long is kept whole and not saved until it is shortened, rather than cut in a word.
            Kit.Row(Gap.Medium,
                Kit.Text("help_desk_rule", Typography.Note).Named("Rule").Tinted(Palette.Muted).Flex().Get(out Label ruleNote),
                Kit.Label("Counter", out var counter, Typography.Note).Tinted(Palette.Muted)));
        WidgetUtils.LocalizeLabel(headline, "help_desk_title");
        WidgetUtils.LocalizeLabel(note, "help_desk_local_note");
        note.Color = Palette.Muted;

        var rule = new RefusalNote { note = ruleNote, fields = [draft] };
        var root = Kit.Root("HelpDesk", dialog.Depth(Depths.Notice - 1)).With(rule);
        close.OnClick.Add(() => root.Destroy());
        GameObjectUtil.SetLayerRecursive(root, InputLayer);
        return root.With(new HelpDeskScreen
        {
            Desk = desk,
            Conversation = conversation,
            Draft = draft,
            SendButton = send,
            Counter = counter,
            Rule = rule,
        });
    }

    protected override void OnStart()
    {
        SendButton.OnClick.Add(Send);
        Draft.OnSubmit.Add(Send);
        Draft.IsFocused = true;
        Show(Desk.Messages);
    }

    protected override void OnUpdate()
    {
        SendButton.Interactable = !string.IsNullOrWhiteSpace(Draft.Value) && !IsTooLong;
        var (written, longest) = (Thousands(Draft.Value.Length), Thousands(LongestMessage));
        // A draft of 1200 characters puts "1,200" and "1,000" into the warning text; one of 250
        // shows "250 / 1,000".
        Counter.Text = IsTooLong ? VellLocalization.Format("help_desk_too_long", written, longest) : $"{written} / {longest}";
        Counter.Color = IsTooLong ? Palette.DangerText : Palette.Muted;
    }

    private static string Thousands(int count) => count.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>
    /// Markup is off for the player's words, so that typed tags appear as plain characters. The
    /// stored time is shown in the computer's time zone.
    /// </summary>
    private static SceneObject Bubble(LocalHelpDesk.Message message) =>
        Kit.Well("Message",
                Kit.Literal(message.Text, Typography.Paragraph).Configure<Label>(label => label.UsesMarkup = false),
                Kit.Literal(VellLocalization.Format("help_desk_saved", new DateFormatter().Format(message.Written.LocalDateTime)), Typography.Small))
            .Tinted(Palette.Line)
            .MaxWidth(BubbleWidth)
            .AlignSelf(Align.End);

    private void Send()
    {
        // Repeats the button's condition, because submitting from the text field also comes here
        // and does not pass through the button.
        if (!string.IsNullOrWhiteSpace(Draft.Value) && !IsTooLong)
        {
            // The desk saves before the draft is cleared, so a failed write that throws leaves the
            // text in the field.
            Show([Desk.Send(Draft.Value.Trim())]);
            Draft.Value = "";
        }

        Draft.IsFocused = true;
    }

    /// <summary>
    /// Adds to the bubbles already there and clears none, so callers must pass only messages not
    /// yet shown.
    /// </summary>
    private void Show(IEnumerable<LocalHelpDesk.Message> messages)
    {
        Conversation.SceneObject.Add(messages.Select(Bubble));
        // The layout must include the new bubbles before the scroll position is set, or the
        // position would be applied to the old content height.
        Conversation.Panel.LayOutNow();
        Conversation.Amount = Vector2.One;
    }
}
