namespace Duvo.Harness.Layout;

/// <summary>The kinds of mark of the things on the board that a lesson may speak of, besides the units, shields and bars.</summary>
public static class SubjectKind
{
    /// <summary>Something lying on the board to be picked up; its label is what kind it is, as the rules name it.</summary>
    public const string PickUp = "pick-up";

    /// <summary>A tile that the board colours red, as the enemy guards it.</summary>
    public const string GuardedTile = "guarded tile";

    /// <summary>A tile that the enemy guards with a unit of the player's standing on it.</summary>
    public const string GuardedGround = "guarded ground";

    /// <summary>A button of the HUD that a lesson may name; its label is the subject that names it.</summary>
    public const string Control = "control";

    /// <summary>What a lesson's bubble speaks of, over the bubble's box; its label names the subject.</summary>
    public const string About = "about";
}

/// <summary>The pick-ups lying on the board, the tiles that the board colours as guarded, and the guarded tiles that the player's units stand on.</summary>
internal sealed class LessonSubjects : IMarkReader
{
    /// <summary>How far in from a tile's edge its box is taken, and how high over its tile a pick-up floats, in world units.</summary>
    private const float TileHalf = .45f, PickUpHeight = .8f;

    public void Read(LayoutScene scene)
    {
        if (Board.Camera() is not { } camera || !GamePlayEngine.IsEnabled) return;

        var grid = GamePlayEngine.Module<IGridModule>();
        foreach (var pickUp in GamePlayEngine.Module<IEntityModule>().GetEntities(entity => entity.definition is CollectibleDefinition))
        {
            if (!grid.IsOnBoard(pickUp.id) || grid.GetEntityTile(pickUp.id) is not (>= 0 and var tile)) continue;
            var kind = ((CollectibleDefinition)pickUp.definition!).CollectableType;
            scene.Add(new Mark(SubjectKind.PickUp, Box(camera, grid.IndexToWorld(tile), PickUpHeight, scene.Room), $"pick-up {pickUp.id.Id}", kind.ToString()));
        }

        foreach (var tile in grid.GridHighlight?.TilesShown(EGridHighlightType.GuardZone) ?? [])
            scene.Add(new Mark(SubjectKind.GuardedTile, Box(camera, grid.IndexToWorld(tile), 0, scene.Room), $"tile {tile}"));

        if (GameEngine.Module<IUIModule>() is var ui && ui.IsViewRevealed(EScreen.HudScreen) && ui.GetView<HudScreenView>(EScreen.HudScreen) is { } hud)
        {
            if (hud.actions.abilityButton.Node is RectNode { ActiveInHierarchy: true } ability)
                scene.Add(new Mark(SubjectKind.Control, ability.WorldRect, "ability button", nameof(ELessonSubject.AbilityButton)));
            if (hud.opponent.manaNumberTxt?.Node.Parent is RectNode { ActiveInHierarchy: true } mana)
                scene.Add(new Mark(SubjectKind.Control, mana.WorldRect, "enemy mana", nameof(ELessonSubject.EnemyMana)));
            foreach (var (hireling, slot) in hud.actions.minionButtons.Select((button, slot) => (button.Node, slot)))
            {
                if (hireling is RectNode { ActiveInHierarchy: true } shown)
                    scene.Add(new Mark(SubjectKind.Control, shown.WorldRect, $"hireling button {slot}", nameof(ELessonSubject.HirelingButton)));
            }
        }

        var players = GamePlayEngine.Module<IPlayerModule>();
        var guarded = GamePlayEngine.Module<IGuardZoneModule>().GetDisplayedGuardZone(players.RemotePlayerId);
        foreach (var unit in GamePlayEngine.Module<IEntityModule>().GetEntitiesForOwner(players.LocalPlayerId).Where(unit => unit.IsUnit))
        {
            if (grid.IsOnBoard(unit.id) && grid.GetEntityTile(unit.id) is var tile && guarded.Contains(tile))
                scene.Add(new Mark(SubjectKind.GuardedGround, Box(camera, grid.IndexToWorld(tile), 0, scene.Room), $"tile {tile}"));
        }
    }

    /// <summary>The box of a tile, and of what rises over it to that height, as the camera shows them.</summary>
    public static Rect Box(ICameraModule camera, Vector3 middle, float height, Vector2 room)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in (ReadOnlySpan<Vector3>)[new(-1, 0, -1), new(1, 0, -1), new(-1, 0, 1), new(1, 0, 1)])
        {
            foreach (var up in (ReadOnlySpan<float>)[0, height])
            {
                var point = Board.ToUi(camera, middle + corner * TileHalf + new Vector3(0, up, 0), room);
                (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
            }
        }

        return Rect.FromMinMax(low, high);
    }
}
