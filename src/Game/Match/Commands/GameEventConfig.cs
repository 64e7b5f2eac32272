namespace Duvo.Game.Match.Commands;

/// <summary>Who sends an event and who applies it. The room's one stream makes every event reliable.</summary>
public sealed record GameEventConfig(GameEventConfig.EEventDirection EventDirection)
{
    public static readonly GameEventConfig TwoWay = new(EEventDirection.Bidirectionel);
    public static readonly GameEventConfig ToServer = new(EEventDirection.ClientToServerOnly);
    public static readonly GameEventConfig FromServer = new(EEventDirection.ServerToClientOnly);

    public enum EEventDirection
    {
        /// <summary>Applied by its sender and by the other client.</summary>
        Bidirectionel,

        ClientToServerOnly,
        ServerToClientOnly,
    }
}
