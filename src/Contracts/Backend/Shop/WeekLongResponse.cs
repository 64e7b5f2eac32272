namespace Duvo.Contracts.Backend;

/// <summary>The empty reply that means no week-long event runs.</summary>
public sealed class WeekLongResponse;
