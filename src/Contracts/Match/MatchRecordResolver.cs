using MessagePack;

namespace Duvo.Contracts.Match;

/// <summary>Gives each record of this assembly its formatter, generated at build time from the record's keys.</summary>
[GeneratedMessagePackResolver]
public partial class MatchRecordResolver;
