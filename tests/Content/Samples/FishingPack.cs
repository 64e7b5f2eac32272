/*
 * Hands the content builder one pond of 12 fish, keyed by "fishing" and "Pond".
 */
using Duvo.Content.Compiler;

namespace Duvo.Tests.Samples;

// The pack that docs/content.md shows.

public sealed class PondDefinition : Asset
{
    public int Fish { get; init; }
}

public sealed class FishingPack : IContentPack
{
    public void Build(ContentBuilder content) => content.Add("fishing", "Pond", new PondDefinition { Fish = 12 });
}
