/*
 * Lays out the sheet as four columns of cards and returns its root. Build calls one method for
 * each card, and these chain small private extensions that put a control into a state or give it a
 * value and then return the same item. Once the tree is complete, Build goes through its text keys
 * and turns them into plain text, except those of the sample table. That pass must come last,
 * since it reaches only what is already in the tree.
 */
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using SkiaSharp;
using static Pitchdesk.Client.Theme.Kit;

namespace Pitchdesk.Client.Theme;

/// <summary>One screen with every control of the kit in every state. Its texts are samples, so they are not translated.</summary>
public static partial class KitSheet
{
    /// <summary>The width of a window of the usual height that has room for all of the sheet.</summary>
    public const int PixelWidth = 2100;

    /// <summary>
    /// Both crests share this one mask and differ only in their tint.
    /// </summary>
    private static readonly SpriteArt CrestMask = new PaintedSprite(128, 128, PaintCrestMask);

    public static SceneObject Build()
    {
        var sheet = Root("KitSheet",
            Backdrop(),
            Page("Sheet",
                Columns(Gap.Medium,
                    Column(Gap.Medium, Buttons(), Choices().Flex()).Flex(1.25f),
                    Column(Gap.Medium, Squad().Flex(), Indicators()).Flex(1.2f),
                    Column(Gap.Medium, Type(), Overlays().Flex()).Flex(),
                    Progress().Flex()).Flex()));
        // Inactive objects are included so that hidden parts show their sample texts too. The keys
        // in TableTexts stay, because SampleTable has registered translations for them.
        foreach (var text in sheet.GetComponentsInChildren<TextKey>(includeInactive: true).Where(text => !TableTexts.ContainsKey(text.Key)))
        {
            // Relies on a Label beside each such key; without one this throws.
            text.GetComponent<Label>()!.Text = text.Key;
            // Removing the key at once keeps it from later putting a translation over the text.
            text.DestroyImmediate();
        }

        return sheet;
    }

    /// <summary>
    /// The lambdas matter: States calls them once for each state, so each copy is a button of its
    /// own. The discarded out values are the views, which a sheet without behaviour does not need.
    /// </summary>
    private static SceneObject Buttons() =>
        Card("Buttons", "Buttons · normal, hover, pressed, disabled",
                States(() => PrimaryButton("Primary", "Extend", out _)),
                States(() => SecondaryButton("Secondary", "Play", out _, "whistle")),
                States(() => DangerButton("Danger", "Release", out _)),
                Actions(
                    States(() => IconButton("Inbox", "email", out _).Add(Badge("Unread", out var count).Saying(count, "3"))),
                    Button("Buy", ButtonKind.Secondary, out _,
                        Text("Buy", Typography.Button),
                        Amount("Price", CommonSprites.Coins, out var price).Saying(price, "250"))));

    /// <summary>
    /// The helpers at the end of a chain change a component that the item must already have, so
    /// Clickable comes before In, and Selectable before On. In the typed field the value is
    /// assigned before the focus, as a tuple assigns from left to right.
    /// </summary>
    private static SceneObject Choices() =>
        Card("Choices", "Choices and input",
                Options("Mentality", Option("Defensive", "Defensive", out _), Option("Balanced", "Balanced", out _),
                    Option("Offensive", "Offensive", out _).Disabled()),
                Tiles(3, Gap.Large,
                    Switch("Music", "Music", out _).On(),
                    Switch("Sound", "Sound", out _),
                    Switch("Push", "Alerts", out _).Disabled(),
                    Checkbox("Ticked", "Ticked", out _).On(),
                    Checkbox("Unticked", "Not ticked", out _),
                    Checkbox("Chosen", "One of many", out _, exclusive: true).On()),
                Actions(Slider("Salary", out _, steps: 11).Showing(0.6f), Slider("Locked", out _).Showing(0.3f).Disabled()),
                Actions(
                    TextField("Empty", out _, "Your club's name"),
                    TextField("Typed", out _)
                        .Configure<TextInput>(input => (input.Value, input.IsFocused) = ("FC Harwick Quay", true))),
                Columns(Gap.Small + Gap.Tiny,
                    Stat("Value", "Market value", out var value).Saying(value, "3.8 M").Flex(),
                    Stat("Tile", "Tile, hovered", out var tile).Saying(tile, "420 K").Clickable(out _).In(ControlState.Hover).Flex(),
                    Stat("Picked", "Tile, chosen", out var picked).Saying(picked, "3 seasons").Selectable(out _).On().Flex()))
            .Spacing(Gap.Small + Gap.Tiny)
            .Justify(Align.Stretch);

    /// <summary>
    /// The ring's number and its fill are set apart from each other: the text 65 and the value 0.65
    /// must be changed together.
    /// </summary>
    private static SceneObject Indicators() =>
        Card("Indicators", "Indicators and pictures",
            Row(Gap.Small,
                Pill("Budget", CommonSprites.Budget, out var budget).Saying(budget, "12.4 M"),
                Pill("Coins", CommonSprites.Coins, out var coins).Saying(coins, "1,250"),
                Spacer(),
                Chip("Win", Palette.Good),
                Chip("Draw", Palette.Faint),
                Chip("Loss", Palette.Danger)),
            Bar("Experience", out _, Palette.Info).Showing(0.7f),
            Row(Gap.Small,
                    Crest(Color.FromRgb(0x1F6FDB), Color.FromRgb(0x154C9C)),
                    Crest(Color.FromRgb(0xC92F3A), Color.FromRgb(0x8E1B27)),
                    Ring("Time", out _, 144, Literal("65", Typography.Value).Centered()).Showing(0.65f),
                    Spinner(),
                    Shape("Card", Palette.Surface, Metrics.ControlRadius, Icon("run-fast", Metrics.LargeIcon, Palette.Fire))
                        .Gradient(Color.Lerp(Palette.Surface, Palette.Fire, 0.4f), Palette.Surface).Border(Palette.Fire).Size(144),
                    Shape("Lit", Palette.Raised, Metrics.ControlRadius, Icon("soccer", Metrics.LargeIcon))
                        .Border(Palette.OwnSide).Glow(Palette.OwnSide).Size(144))
                .Justify(Align.Stretch));

    /// <summary>
    /// Plain strings such as "Headline" can serve as keys here, because Build writes a key out as
    /// its own text. The inline icon is markup made when the card is built; a name that yields no
    /// icon sprite would add an empty string.
    /// </summary>
    private static SceneObject Type() =>
        Card("Type", "Type",
                Row(Gap.Huge, Literal("71", Typography.Hero).Tinted(Palette.Accent), Literal("2 : 1", Typography.Figure), Title("Title")),
                Text("Headline", Typography.Headline),
                Paragraph("A paragraph wraps, and may be [b]bold[/b], [FFEB04]coloured[-] or [s]struck[/s], with icons: 25 "
                    + Icons.Inline(CommonSprites.Coins)),
                Divider(),
                Fact("Fact", "Contract", out var fact).Saying(fact, "3 seasons"),
                Text("Small print, for what matters less", Typography.Small))
            .Spacing(Gap.Small);

    /// <summary>
    /// Shows in the flow of a column what otherwise floats above a screen. The dialog stands inside
    /// a clipping frame with the radius of a card, which takes the height that the other items
    /// leave.
    /// </summary>
    private static SceneObject Overlays() =>
        Column(Gap.Medium,
            Card("Nothing", EmptyState("NoLetters", "email-open-outline", "No letters yet.").Padding(Gap.Small))
                .Padding(Gap.None),
            Bubble("Hint", Text("A tooltip says what an icon means.", Typography.Note).Tinted(Palette.Text)).AlignSelf(Align.Center),
            SampleToast(),
            Clip("DialogFrame", Metrics.CardRadius,
                Dialog("Dialog", 800,
                    DialogHeader(Title("Release player?"), out _),
                    Paragraph("Nils Albers will leave the club."),
                    Actions(SecondaryButton("Keep", "Keep", out _), DangerButton("Release", "Release", out _)))).Flex());

    /// <summary>
    /// Calls build anew for each value of the enum, so it must return a new object every time. The
    /// normal copy is not pinned and still reacts to the pointer; the others keep their state. A
    /// value added to ControlState appears here by itself.
    /// </summary>
    private static SceneObject States(Func<SceneObject> build) =>
        Actions(Enum.GetValues<ControlState>().Select(state => state == ControlState.Normal ? build() : build().In(state)));

    /// <summary>
    /// The tint replaces the mask's channels in order: red becomes the text colour, green the field
    /// and blue the division. The texture is drawn at twice the mask's size, 256 for 128.
    /// </summary>
    private static SceneObject Crest(Color field, Color division) =>
        Picture("Crest", out _).Size(144).Configure<Picture>(picture =>
            (picture.Texture, picture.Tint) = (CrestMask.ToTexture(256, 256), new ChannelTint(Palette.Text, field, division)));

    /// <summary>
    /// Paints areas, not final colours, and later shapes cover earlier ones, so the order counts.
    /// The green disc of radius 57 leaves a red rim 6 wide from the disc of 63.
    /// </summary>
    private static void PaintCrestMask(SKCanvas canvas)
    {
        canvas.DrawCircle(64, 64, 63, Paints.Fill(Color.Red));
        canvas.DrawCircle(64, 64, 57, Paints.Fill(Color.Green));
        // The rectangle from 7 to 121 encloses the green disc exactly. Half a turn clockwise from
        // -45 degrees, closed by a straight chord, fills the lower right half.
        canvas.DrawArc(new SKRect(7, 7, 121, 121), -45, 180, useCenter: false, Paints.Fill(Color.Blue));
        // Red again, so the anchor takes the colour of the rim. From 28 to 100 it is centred on
        // 64. The icon must exist in the font's list, since Find returns null for an unknown name.
        Icons.Find("anchor")!.InColor(Color.Red).Draw(canvas, SKRect.Create(28, 28, 72, 72));
    }

    /// <summary>
    /// Pins only the look; the control itself is not switched off, which is what Disabled does.
    /// </summary>
    private static SceneObject In(this SceneObject item, ControlState state) =>
        item.Configure<ControlLook>(look => look.FixedState = state);

    private static SceneObject Disabled(this SceneObject item) => item.Configure<Control>(control => control.Interactable = false);

    private static SceneObject On(this SceneObject item) => item.Configure<Toggle>(toggle => toggle.Value = true);

    /// <summary>
    /// Serves bars, rings and sliders alike, since it sets the ProgressBar that each of them holds.
    /// </summary>
    private static SceneObject Showing(this SceneObject item, float value) => item.Configure<ProgressBar>(bar => bar.Value = value);

    /// <summary>
    /// The label comes from an out variable of the call that made the item. That works within one
    /// chain because the item is evaluated before the arguments. Returning the item, not the label,
    /// lets the chain go on.
    /// </summary>
    private static SceneObject Saying(this SceneObject item, Label label, string text)
    {
        label.Text = text;
        return item;
    }
}
