/*
 * Covers the text lookup in VellLocalization and what is built on it: labels, parameters, the
 * language setting and the player formatter. Tests register small languages through Add, and the
 * first one added is the fallback for the others. The built-in texts are loaded only in the last
 * test, so the others control exactly which keys exist.
 */
using com.brambleworks.pitchdesk.mvcs.settings.model;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Squad;
using Generated.Tallis.Types;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace Pitchdesk.Client.Tests.Util;

public sealed class LocalizationTests : EngineTest
{
    [Fact]
    public void TextsFallBackToTheFirstLanguageAndFollowTheChoice()
    {
        // A lookup before any language has been added throws instead of returning the key.
        Assert.Throws<InvalidOperationException>(() => VellLocalization.Get("tap"));
        Add("En", ("tap", "Click"), ("tap Mobile", "Tap"), ("blank", "Filled"), ("english", "Only English"));
        // "blank" is empty and "english" is absent here; both count as missing and fall back to
        // the text in En.
        Add("De", ("tap", "Klicken"), ("tap Mobile", "Tippen"), ("blank", ""));
        var notices = 0;
        VellLocalization.onLocalize += () => notices++;

        VellLocalization.language = "German";
        // "German" has already selected De, so "de" changes nothing and the notice count stays at
        // 1. The unknown "French" throws and leaves the choice as it was.
        VellLocalization.language = "de";
        Assert.Throws<InvalidOperationException>(() => VellLocalization.language = "French");

        Assert.Equal((1, "De"), (notices, VellLocalization.language));
        Assert.Equal(["Klicken", "Filled", "Only English"], new[] { "tap", "blank", "english" }.Select(key => VellLocalization.Get(key)));
        VellLocalization.inputScheme = InputScheme.Touch;
        // With touch input the entry "tap Mobile" is preferred to "tap".
        Assert.Equal("Tippen", VellLocalization.Get("tap"));
    }

    [Fact]
    public void LabelsOnScreenFollowTheLanguage()
    {
        Add("En", ("squad", "Squad"));
        Add("De", ("squad", "Kader"));
        var style = new TextStyle(new FontFace(Path.Combine(Application.ContentPath, "fonts", "Barlow-Medium.ttf")), 40);
        // The two labels get their key in different ways: one from its TextKey, the other from the
        // text it already holds, "squad", when UIVellLocalize is added.
        var (keyed, localized) = (Spawn(new Label(style)), Spawn(new Label(style) { Text = "squad" }));
        keyed.SceneObject.With(new TextKey("squad"));
        localized.SceneObject.With(new UIVellLocalize());
        RunFrames();
        Assert.Equal(("Squad", "Squad"), (keyed.Text, localized.Text));

        VellLocalization.language = "De";
        // No frame runs after the change of language, so the labels have to be updated by the
        // change itself.
        Assert.Equal(("Kader", "Kader"), (keyed.Text, localized.Text));
    }

    [Fact]
    public void AMissingKeyShowsAsItselfAndIsReportedOnce()
    {
        Add("En");
        VellLocalization.Get("optional", warnIfMissing: false);
        Assert.Equal("absent", VellLocalization.Get("absent"));
        // "optional" is not listed because its lookup asked for no warning. Popping empties the
        // list, and a second lookup of "absent" does not put it back.
        Assert.Equal(["absent"], VellLocalization.PopMissingKeys());

        VellLocalization.Get("absent");
        Assert.Empty(VellLocalization.PopMissingKeys());
        Assert.Equal([(ContentKind.TextKey, "absent")], MissingContent.Reported);
    }

    [Fact]
    public void ParametersAreFilledInOrTheKeyIsShown()
    {
        Add("En", ("score", "{0}:{1}"), ("chant", "%club%, %club%!"));

        Assert.Equal("2:1", VellLocalization.Format("score", 2, 1));
        Assert.Equal("Elm, Elm!", VellLocalization.FormatParams("chant", [new("club", "Elm")]));
        // The text has two placeholders but gets one value, so the key is shown and an error
        // logged instead of an exception reaching the caller.
        Assert.Equal("score", VellLocalization.Format("score", 2));
        Assert.Equal("string.Format(1): score", Assert.Single(TakeLogged(LogLevel.Error)).Message);
    }

    [Fact]
    public void TheLanguageSettingStoresALoadedCode()
    {
        SettingsFacade.Language = "German";
        // With no language loaded the given name is stored as it is; once De is loaded, the same
        // name is stored as its code.
        Assert.Equal("German", SettingsFacade.Language);

        Add("En");
        Add("De");
        SettingsFacade.Language = "German";
        Assert.Equal(("De", "De"), (SettingsFacade.Language, VellLocalization.language));
        // French is not loaded, so the setting falls back to En, the first language added.
        SettingsFacade.Language = "French";
        Assert.Equal(("En", "En"), (SettingsFacade.Language, VellLocalization.language));
    }

    [Fact]
    public void TheBuiltInTextsNameEveryPosition()
    {
        TranslationLoader.LoadBuiltIn();
        var players = Enum.GetValues<FieldPosition>()
            .Select(position => new FieldPlayerServerModel { LastName = "Ash", Strength = 41.9, BestPosition = position })
            .ToList();

        // ToList formats every player before the search; a lazy sequence could stop at the first
        // match and leave later positions, and their missing keys, unchecked.
        Assert.Contains("Centre back", players.Select(FieldPlayerFormatter.FormatFullPosition).ToList());
        // A strength of 41.9 is cut to 41, not rounded.
        Assert.Contains("Ash (GK, 41)", players.Select(FieldPlayerFormatter.FormatLastNameStrengthPosition).ToList());
        Assert.Empty(MissingContent.Reported);
    }

    private static void Add(string language, params (string Key, string Text)[] texts) =>
        VellLocalization.AddLanguage(language, texts.ToDictionary());
}
