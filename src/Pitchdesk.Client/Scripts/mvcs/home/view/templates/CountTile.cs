using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.home.view;

/// <summary>A home tile that is one big count beside an icon, with a line that says what is counted.</summary>
public static class CountTile
{
    public static SceneObject Build(
        string name, string titleKey, string icon, Color color, string countName, string hintKey, out AmountRenderer amount) =>
        Kit.Card(name, titleKey,
            Kit.Row(Gap.Medium,
                    Kit.Icon(icon, Metrics.HugeIcon, color),
                    Kit.Label(countName, out var count, Typography.Hero)
                        .With(new AmountRenderer { amountLabel = count, minAmountToShowLabel = 0 }, out amount))
                .Centered()
                .Flex(),
            Kit.Text(hintKey, Typography.Small).Centered());
}
