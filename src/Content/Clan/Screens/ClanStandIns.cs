using Duvo.Game.Clan.Area;

namespace Duvo.Content.Clan.Screens;

/// <summary>
/// Empty pages in the place of the clan area's screens that are still being built, so that its tabs can already reach them. Each line goes
/// when its screen is added for real, with <see cref="ClanPieces.AreaBars"/> as its bars.
/// </summary>
public sealed class ClanStandIns : IContentPack
{
    public void Build(ContentBuilder content)
    {
        StandIn(content, EScreen.ClanSuggestionScreen);
    }

    private static void StandIn(ContentBuilder content, EScreen screen) => content.AddScreen<StandInScreenController>(
        screen, FullScreen<StandInScreenView>(_ => ClanPieces.AreaPage()), ClanPieces.AreaBars);
}
