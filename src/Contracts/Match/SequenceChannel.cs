namespace Duvo.Contracts.Match;

/// <summary>The streams in which events are numbered.</summary>
public enum SequenceChannel : byte
{
    Game,
    Emotes,
}
