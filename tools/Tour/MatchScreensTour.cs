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
        // Until the coin has fallen, both sides are shot, and the first mover's pictures are kept: its turns follow, and its objectives
        // point to the side where its own enemy stands.
        one.AwaitShown<HudScreenObjectives>();
        other.AwaitShown<HudScreenObjectives>();
        ShootBoth(after: 1.3, "objectives");
        one.AwaitShown<MatchUpScreenView>();
        other.AwaitShown<MatchUpScreenView>();
        ShootBoth(after: 1, "match-up");
        ShootBoth(after: 2.1, "coin");

        var (a, b) = (one.AwaitMatch(), other.AwaitMatch());
        var (loser, winner) = a.Module<IGameFlowModule>().IsMyTurn() ? (a, b) : (b, a);
        foreach (var name in new[] { "objectives", "match-up", "coin" })
        {
            var (kept, dropped) = (Picture(name), Picture($"{name}-other"));
            if (loser.Player == other) File.Move(dropped, kept, overwrite: true);
            else File.Delete(dropped);
        }
        Shoot(loser.Player, after: .3, "your-turn");
        Shoot(loser.Player, after: 1.5, "first-turn");
        loser.Forfeit();
        Shoot(winner.Player, after: 2.2, "victory");
        Shoot(loser.Player, after: 3, "defeat");

        // Once the rewards have been counted into what the player holds.
        Shoot(winner.Player, after: 3, "victory-counted");

        string Picture(string name) => Path.Combine(studio.Options.Folder, $"match-{name}.png");

        void ShootBoth(double after, string name)
        {
            Shoot(one, after, name);
            Shoot(other, after: 0, $"{name}-other");
        }

        void Shoot(Player player, double after, string name)
        {
            player.Run(after);
            studio.Shoot(player, $"match-{name}");
        }
    }
}
