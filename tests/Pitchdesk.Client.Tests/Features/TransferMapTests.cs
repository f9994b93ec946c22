/*
 * Lays out the country map in a widget root at two heights, makes countries available, and
 * compares the screen rectangle of each button's name with that of the map's container.
 */
using com.brambleworks.pitchdesk.mvcs.transfer.view;
using com.brambleworks.pitchdesk.mvcs.transfer.view.templates;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace Pitchdesk.Client.Tests.Features;

/// <summary>The transfer map of the home screen's transfers page.</summary>
public sealed class TransferMapTests : EngineTest
{
    [Theory]
    [InlineData(900)]
    [InlineData(1400)]
    public void Every_country_keeps_its_name_inside_a_low_map(int height)
    {
        TranslationLoader.LoadBuiltIn();
        var root = SceneObject.Create("Root").With(new WidgetRoot());
        var map = TransfersTiles.CountryMap().Size(2000, height);
        map.SetParent(root);
        var view = map.GetComponent<CountrySelectionView>()!;
        string[] codes = ["GB", "DK", "NL", "BE", "DE", "FR", "CH", "AT", "ES", "PT", "BR"];
        view.SetAvailableCountries(codes, codes);
        // Lets the layout settle, because the screen rectangles are read straight afterwards.
        RunFrames(3);

        var area = view.container.GetComponent<Widget>()!.ScreenRect;
        Assert.All(view.transferMarketButtons, button =>
        {
            var name = button.label.GetComponent<Widget>()!.ScreenRect;
            // Checks the vertical bounds only, and a name may touch the edge. The message names
            // the country, so a failure shows which label left the map.
            Assert.True(name.Y >= area.Y && name.YMax <= area.YMax, $"{button.countryCode} at {name} in {area}");
        });
    }
}
