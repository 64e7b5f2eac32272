namespace Duvo.Game.Sounds;

/// <summary>Where the sound module finds its catalogue.</summary>
public sealed class SoundModuleConfig : Asset
{
    public AssetPath SoundDatabase { get; init; } = null!;
}

/// <summary>The root of the sound catalogue: the list of its banks.</summary>
public sealed class SoundDatabase : Asset
{
    public BankEntry[] Banks { get; init; } = [];
}

[Content]
public sealed class BankEntry
{
    public SoundBankId Id { get; init; }

    public AssetPath BankPath { get; init; } = null!;
}

/// <summary>A group of sounds, named by the asset's own name.</summary>
public sealed class SoundBank : Asset
{
    public SoundBankId BankId => new(Name);

    public SoundEntry[] Sounds { get; init; } = [];
}

[Content]
public sealed class SoundEntry
{
    public SoundId Id { get; init; }

    /// <summary>The path of the <see cref="SoundItem"/>.</summary>
    public AssetPath SoundPath { get; init; } = null!;
}
