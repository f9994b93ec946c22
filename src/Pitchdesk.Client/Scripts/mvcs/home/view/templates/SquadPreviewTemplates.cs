using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.home.view;

/// <summary>The home screen's tile of the squad.</summary>
public static class SquadPreviewTemplates
{
    public static SceneObject Tile() =>
        Kit.Card("SquadTile",
                Kit.Section("home_best_players"),
                Kit.LivePicture("BestThree", out var picture).With(new FieldPlayer3DRenderer()).Flex(),
                Kit.Columns(Gap.Medium, Caption("Second", out var second), Caption("First", out var first), Caption("Third", out var third)),
                Kit.Row(Gap.Huge,
                    Kit.Fact("SquadSize", "home_squad_size", out var size),
                    Kit.Fact("Injured", "home_squad_injured", out var injured),
                    Kit.Spacer(),
                    Kit.PrimaryButton("OpenSquad", "home_open_squad", out _, "account-group").LinksTo("SquadContext")))
            .Translucent()
            .With(new ScrollItemPositionProvider())
            .With(new SquadPreviewView { picture = picture, squadSize = size, injuredLabel = injured, captions = [first, second, third] });

    private static SceneObject Caption(string name, out IRenderer<FieldPlayerVO> caption) =>
        Kit.Well(name,
                Kit.Row(Gap.Medium,
                    Kit.Portrait("Portrait", out var portrait),
                    Kit.Label("Name", out var label, Typography.Strong).Flex(),
                    Kit.Label("Strength", out var strength, Typography.Value).Tinted(Palette.Accent)))
            .Flex()
            .Shows<FieldPlayerVO>(player => (portrait.Data, label.Text, strength.Text) = (player, player.Name, $"{(int)player.strength}"))
            .Get(out caption);
}
