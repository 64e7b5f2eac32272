namespace Duvo.Game.Entities.Statuses.Effects;

/// <summary>How a <see cref="ModifyHealingReceivedStatusEffect"/> is authored.</summary>
public sealed class ModifyHealingReceivedStatusEffectData : BaseStatusEffectData
{
    /// <summary>50 is half as much again, -100 is no healing at all.</summary>
    public int Percentage { get; init; }

    public override BaseStatusEffect CreateEffect(StatusContext context) => new ModifyHealingReceivedStatusEffect(this, context);

    public override SpellEffectInfo[] GetSpellEffectInfo() => [new(ESpellInfoType.HealingReceivedModified, Percentage, IsPercentage: true)];
}

/// <summary>Raises or lowers the healing that the owner gets.</summary>
public sealed class ModifyHealingReceivedStatusEffect(ModifyHealingReceivedStatusEffectData data, StatusContext context)
    : BaseStatusEffect(context)
{
    public override void OnApply() => StatusModule.OnHealReceived += OnHealReceived;

    public override void Release() => StatusModule.OnHealReceived -= OnHealReceived;

    private void OnHealReceived(HealInfo info)
    {
        if (info.target == OwnerEntityId)
            info.heal = Math.Max(0, info.heal + InMatch.Percent(data.Percentage, info.heal));
    }
}
