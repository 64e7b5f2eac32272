using Duvo.Game.Hud.MatchUp;
using Duvo.Game.Hud.Search;

namespace Duvo.Tools.Tour;

/// <summary>The screens around a match: the search, the match-up, and both sides' results.</summary>
public sealed class MatchScreensTour : ITour
{
    public void Walk(Studio studio)
    {
        using var world = new World();
        var (one, other) = (world.NewPlayer(), world.NewPlayer());
        studio.Dress(one);
        studio.Dress(other);
        one.Search();
        var search = one.AwaitShown<OpponentSearchScreenView>();
        Shoot(one, after: .4, "search");
        other.Search();
        one.WaitUntil(() => search.foundObjects[0].ActiveSelf);
        Shoot(one, after: .3, "found");
        one.AwaitShown<HudScreenObjectives>();
        other.AwaitShown<HudScreenObjectives>();
        Shoot(one, after: 1.3, "objectives");
        Shoot(other, after: 0, "objectives-other");
        one.AwaitShown<MatchUpScreenView>();
        Shoot(one, after: 1, "match-up");
        Shoot(one, after: 2.1, "coin");

        var (a, b) = (one.AwaitMatch(), other.AwaitMatch());
        var (loser, winner) = a.Module<IGameFlowModule>().IsMyTurn() ? (a, b) : (b, a);

        // The turns below are the first mover's: so must its objectives be, whose arrow points to the side where its enemy stands.
        var (kept, dropped) = (Picture("objectives"), Picture("objectives-other"));
        if (loser.Player == other) File.Move(dropped, kept, overwrite: true);
        else File.Delete(dropped);
        Shoot(loser.Player, after: .3, "your-turn");
        Shoot(loser.Player, after: 1.5, "first-turn");
        loser.Forfeit();
        Shoot(winner.Player, after: 2.2, "victory");
        Shoot(loser.Player, after: 3, "defeat");

        string Picture(string name) => Path.Combine(studio.Options.Folder, $"match-{name}.png");

        void Shoot(Player player, double after, string name)
        {
            player.Run(after);
            studio.Shoot(player, $"match-{name}");
        }
    }
}
