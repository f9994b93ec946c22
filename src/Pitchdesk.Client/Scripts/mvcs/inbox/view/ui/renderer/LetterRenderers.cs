/*
 * Turns a letter, or one field of it, into the texts and colours of a row. Each renderer draws at
 * once when its Data is set and keeps the value for reading back. SubjectRenderer draws the
 * subject itself and passes the sender on to a SenderRenderer, which also works alone in the
 * detail card.
 */
using com.brambleworks.pitchdesk.mvcs.inbox.model.vo;
using com.brambleworks.pitchdesk.mvcs.inbox.util;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Messaging;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.inbox.view.ui.renderer;

/// <summary>Who wrote a letter.</summary>
public sealed class SenderRenderer : Component, IRenderer<Field>
{
    private Field? _data;

    public required Label label { get; init; }

    public Field? Data
    {
        get => _data;
        set
        {
            _data = value;
            // The value is stored even when the widgets are gone, but nothing is drawn on a
            // destroyed label.
            if (IsDestroyed || label.IsDestroyed)
            {
                return;
            }

            if (value is null)
            {
                // Null means no letter is chosen, and gets a localized text in place of a name.
                WidgetUtils.LocalizeLabel(label, "letter_not_selected")?.UseUpperCase();
                return;
            }

            label.SceneObject.SetActive(true);
            WidgetUtils.UnLocalizeLabel(label, value.ExtractValue());
        }
    }
}

/// <summary>A row's subject line and sender.</summary>
public sealed class SubjectRenderer : Component, IRenderer<LetterVO>
{
    public required Label headline { get; init; }

    private LetterVO? _data;

    public required SenderRenderer sender { get; init; }

    public LetterVO? Data
    {
        get => _data;
        set
        {
            _data = value;
            // A missing letter or missing content gives an empty subject, whereas the sender below
            // then gets null and shows its placeholder.
            WidgetUtils.UnLocalizeLabel(headline, value?.content?.Subject.ExtractValue() ?? "");
            sender.Data = value?.content?.Sender;
        }
    }
}

/// <summary>"TODAY", "YESTERDAY" or the day and month of a letter, all in the device's own time.</summary>
public sealed class DateRenderer : LabelRenderer, IRenderer<LetterVO>
{
    private LetterVO? _data;

    public LetterVO? Data
    {
        get => _data;
        set
        {
            _data = value;
            WidgetUtils.UnLocalizeLabel(label, value is null ? "" : Format(value.sendDate, Time.Provider.GetLocalNow().DateTime, Time.Provider.LocalTimeZone));
        }
    }

    /// <summary>
    /// Takes the clock and the zone as arguments and compares calendar days, not elapsed hours. At
    /// 09:00 on 10 May, a letter sent at 23:59 on 9 May is yesterday's, and one from 8 May shows
    /// its date.
    /// </summary>
    public static string Format(long sendDate, DateTime localNow, TimeZoneInfo zone)
    {
        var sent = TimeZoneInfo.ConvertTimeFromUtc(DateTimeUtil.ParseUnixTimestamp(sendDate), zone);
        var today = localNow.Date;
        // There is no upper bound, so a letter stamped ahead of the device's clock also counts as
        // today's.
        if (sent >= today)
        {
            return VellLocalization.Get("inbox_daterenderer_today").ToUpperInvariant();
        }

        if (sent >= today.AddDays(-1))
        {
            return VellLocalization.Get("inbox_daterenderer_yesterday").ToUpperInvariant();
        }

        var text = DurationFormatter.FormatDate(sent, "m");
        // "12 September" becomes "12 Sep". With the month first, as in "September 12", the second
        // part has only two characters and the text stays whole, as does a text without a space.
        return text.Split(' ') is [var day, var month, ..] && month.Length > 2 ? $"{day} {month[..3]}" : text;
    }
}

/// <summary>Greys a read letter's row.</summary>
public sealed class ReadRenderer : Component, IRenderer<LetterVO>
{
    private Sprite? _sprite;
    private Label? _label;
    private LetterVO? _data;

    public Color spriteReadColor { get; init; }

    public Color spriteUnreadColor { get; init; }

    public Color labelReadColor { get; init; }

    public Color labelUnreadColor { get; init; }

    public LetterVO? Data
    {
        get => _data;
        set
        {
            _data = value;
            // An empty row keeps the colours of its last letter.
            if (value is null)
            {
                return;
            }

            _sprite?.Color = value.read ? spriteReadColor : spriteUnreadColor;
            _label?.Color = value.read ? labelReadColor : labelUnreadColor;
        }
    }

    /// <summary>
    /// Either component may be absent, and its colour is then skipped. Data colours nothing until
    /// this lookup has run.
    /// </summary>
    protected override void OnCreate()
    {
        _sprite = GetComponent<Sprite>();
        _label = GetComponent<Label>();
    }
}

/// <summary>Marks an urgent letter. No letter is urgent at present, so the marker stays hidden.</summary>
public sealed class CriticalRenderer : Component, IRenderer<LetterVO>
{
    private LetterVO? _data;

    public required SceneObject criticalObject { get; init; }

    public LetterVO? Data
    {
        get => _data;
        set
        {
            _data = value;
            criticalObject.SetActive(false);
        }
    }
}
