namespace Duvo.Engine;

/// <summary>Everything a host takes from the world outside it.</summary>
public sealed record HostOptions
{
    /// <summary>The folder for saves, preferences, logs and caches.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The folder that the content compiler wrote.</summary>
    public required string ContentFolder { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int Seed { get; init; } = Environment.TickCount;

    /// <summary>The code of the language that the game speaks until the player's settings name another.</summary>
    public string Language { get; init; } = "en";

    /// <summary>Shows the console and the developer panel.</summary>
    public bool IsDevelopment { get; init; }

    /// <summary>What the surroundings offer to the game, found by type with <see cref="Host.Service{T}"/>.</summary>
    public IReadOnlyList<object> Services { get; init; } = [];
}
