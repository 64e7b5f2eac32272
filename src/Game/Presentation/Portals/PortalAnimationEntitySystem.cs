namespace Duvo.Game.Presentation.Portals;

/// <summary>Hides the heroes before a match and brings each one in through its portal.</summary>
public sealed class PortalAnimationEntitySystem
{
    private static readonly VfxId LocalSpawnVfx = new("FX_PlayerSpawn_Blue");
    private static readonly VfxId RemoteSpawnVfx = new("FX_PlayerSpawn_Red");

    public void HideHeroes()
    {
        foreach (var hero in Battle.Entities.GetEntityIds(entity => entity.Type == EEntityType.Hero))
        {
            Battle.VisualOf(hero)?.Node.SetActive(false);
        }
    }

    public void ToggleHeroVisual(PlayerId heroOwner, bool visible)
    {
        var hero = Battle.Entities.GetPlayerHero(heroOwner);
        if (Battle.VisualOf(hero.Id)?.Node is not { } model)
        {
            return;
        }

        if (visible && !model.ActiveSelf)
        {
            GameEngine.Module<ISfxModule>().RaiseEvent(VoEventId.spawnGame, hero.definitionId);
        }

        model.SetActive(visible);
    }

    /// <summary>Plays a hero's arrival. Skipping ends only the wait: the arrival keeps to its own schedule.</summary>
    public IEnumerator PlaySpawnAnim(PlayerId heroOwner, PlayerId portalOwner, bool allowSkip)
    {
        var arrival = GameEngine.TaskRunner(Arrive(heroOwner, GetEntityPortal(portalOwner)));
        Battle.Sounds.PlaySound("game_portal_out");
        while (!arrival.IsDone && !(allowSkip && Battle.Input.AnyInput))
        {
            yield return null;
        }
    }

    /// <summary>The portal across the board from that player.</summary>
    public EntityPortal GetEntityPortal(PlayerId player)
    {
        var ownSide = Battle.Players.GetPlayerInfo(player).BoardSide;
        return Battle.PortalOn(side => side != ownSide).Node.GetInChildren<EntityPortal>()!;
    }

    public void DisplayHeroSpawnVfx(PlayerId heroOwner)
    {
        Battle.Sounds.PlaySound("gameplay_HeroSpawn");
        var vfxId = heroOwner == Battle.Players.LocalPlayerId ? LocalSpawnVfx : RemoteSpawnVfx;
        var model = Battle.VisualOf(Battle.Entities.GetPlayerHero(heroOwner).Id)?.Node;
        Battle.Vfx.SpawnVfx(model, vfxId, new VfxArguments { duration = 3 });
    }

    private IEnumerator Arrive(PlayerId heroOwner, EntityPortal portal)
    {
        yield return portal.DisplaySpawnVfx();
        if (!portal.IsAlive())
        {
            yield break;
        }

        // Shown first: an effect that starts under a hidden model never counts down its duration.
        ToggleHeroVisual(heroOwner, visible: true);
        DisplayHeroSpawnVfx(heroOwner);
        yield return Wait.Seconds(1);
    }
}
