namespace Duvo.Game.Match;

/// <summary>What the interface of every in-match module derives from. The match engine is keyed by those interfaces.</summary>
public interface IBaseGameplayModule;
