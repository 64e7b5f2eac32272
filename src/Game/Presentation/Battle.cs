namespace Duvo.Game.Presentation;

/// <summary>Short names for the modules and lookups that the presentation uses throughout.</summary>
internal static class Battle
{
    public static IAnimationModule Animations => GamePlayEngine.Module<IAnimationModule>();

    public static ICameraModule Camera => GamePlayEngine.Module<ICameraModule>();

    public static IClockModule Clock => GamePlayEngine.Module<IClockModule>();

    public static IEntityModule Entities => GamePlayEngine.Module<IEntityModule>();

    public static IGridModule Grid => GamePlayEngine.Module<IGridModule>();

    public static IInputModule Input => GamePlayEngine.Module<IInputModule>();

    public static IMapModule Map => GamePlayEngine.Module<IMapModule>();

    public static IPlayerModule Players => GamePlayEngine.Module<IPlayerModule>();

    public static IScriptedSequenceModule Sequences => GamePlayEngine.Module<IScriptedSequenceModule>();

    public static IStatusModule Statuses => GamePlayEngine.Module<IStatusModule>();

    public static IDatabasesModule Databases => GameEngine.Module<IDatabasesModule>();

    public static ISoundModule Sounds => GameEngine.Module<ISoundModule>();

    public static IUIModule Screens => GameEngine.Module<IUIModule>();

    public static IVfxModule Vfx => GameEngine.Module<IVfxModule>();

    /// <summary>The in-match screen, or none while it is not loaded. Ask every time: each match has its own.</summary>
    public static IHudStage? Hud => Screens.GetView<IHudStage>(EScreen.HudScreen);

    public static PortalAnimationEntitySystem Arrivals => Entities.EntitySystem<PortalAnimationEntitySystem>();

    /// <summary>The model of an entity, or none when the entity is gone or its model is still loading.</summary>
    public static EntityVisual? VisualOf(EntityId id) => Entities.GetEntityInstance(id)?.Visual as EntityVisual;

    public static bool IsLocal(EntityId id) => Entities.GetEntity(id).ownerId == Players.LocalPlayerId;

    /// <summary>The model of the portal on the first of the map's portal points whose side is wanted.</summary>
    public static EntityVisual PortalOn(Func<BoardSideId, bool> isWantedSide)
    {
        var tile = Map.PortalPoints.First(point => isWantedSide(point.BoardSideId)).TileId;
        return VisualOf(Grid.GetEntitiesOnTile(tile).First(id => Entities.GetEntity(id).Type == EEntityType.Portal))!;
    }
}
