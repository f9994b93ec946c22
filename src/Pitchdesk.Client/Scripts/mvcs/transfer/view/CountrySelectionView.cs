using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.game.view;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.transfer.view;

/// <summary>The countries whose markets are open today; a tap opens that country's market.</summary>
public sealed class CountrySelectionView : View, IContextDataSetter
{
    private string _selectedCountry = "";

    /// <summary>Where the buttons go, one for each country of the schedule.</summary>
    public required SceneObject container { get; init; }
    public required Template countryButton { get; init; }

    public List<UITransferCountry> transferMarketButtons { get; } = [];

    public object? Data => _selectedCountry;

    private MenuLinkView? MenuLink => GetComponent<MenuLinkView>();

    public void SetAvailableCountries(IEnumerable<string> all, IReadOnlyCollection<string> countries)
    {
        foreach (var code in all.Where(code => !transferMarketButtons.Exists(button => button.countryCode == code)))
        {
            var button = countryButton.Instantiate(container).GetComponent<UITransferCountry>()!;
            var (x, y) = CountryMapPlaces.Of(code, transferMarketButtons.Count);
            var place = button.SceneObject.GetComponent<Widget>()!;
            place.CenterXAnchor.SetToParent(x);
            place.CenterYAnchor.SetToParent(y);
            button.SceneObject.Name = $"Country_{code}";
            button.countryCode = code;
            button.selectSignal.AddListener(OnOpenTransferList);
            transferMarketButtons.Add(button);
        }

        foreach (var button in transferMarketButtons)
        {
            button.SetActive(countries.Any(code => string.Equals(code, button.countryCode, StringComparison.OrdinalIgnoreCase)));
        }
    }

    public void OnOpenTransferList(string countryCode)
    {
        _selectedCountry = countryCode;
        MenuLink?.ShowContent();
    }

    // A country at the top or the foot of a low map moves in just so far that its button, name and all, stays on it.
    protected override void OnLateUpdate()
    {
        var height = container.GetComponent<Widget>()?.Height ?? 0;
        foreach (var button in transferMarketButtons)
        {
            var place = button.SceneObject.GetComponent<Widget>()!;
            var (centre, half) = (place.CenterYAnchor.Relative * height, place.Height / 2f);
            place.CenterYAnchor.Offset = (int)MathF.Round(Math.Clamp(centre, half, Math.Max(half, height - half)) - centre);
        }
    }
}
