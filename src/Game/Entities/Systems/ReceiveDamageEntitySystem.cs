/*
 * Takes a hit through a fixed order of steps: conversion to points, changes by statuses, the
 * tutorial check, then the subtraction from the hit points. The HitInfo is rewritten on the way
 * and shared with the statuses, which change its damage in place.
 */
namespace Duvo.Game.Entities.Systems;

/// <summary>The one way in which a unit loses health.</summary>
public sealed class ReceiveDamageEntitySystem
{
    /// <summary>Deals the hit and returns its points after shields and other statuses, overkill included.</summary>
    public int ReceiveDamage(HitInfo hitInfo)
    {
        var target = InMatch.Entities.GetEntity(hitInfo.target);
        hitInfo.damage = HealthChange.ToPoints(hitInfo.damage, hitInfo.damageType, target);
        // Runs after the conversion, so that statuses deal in points and not in percentages.
        if (!hitInfo.unmodifiedDamage)
            InMatch.Statuses.DamageReceived(hitInfo);

        // Read only now, because the statuses may have changed it.
        var damage = hitInfo.damage;
        // Can fall below zero: 5 hit points and a hit of 8 give -3, and that is the value
        // reported.
        var healthLeft = InMatch.StatOf(hitInfo.target, EStat.HitPoints) - damage;
        if (CancelForTutorial(hitInfo.target, healthLeft))
        {
            // Leaves before the stat is touched, so the hero keeps its present health.
            HealthChange.Show(hitInfo.target, 0, FloatingTextType.Damage);
            return 0;
        }

        if (damage != 0)
        {
            HealthChange.Report(hitInfo.target, healthLeft);
            InMatch.Sfx.RaiseEvent(VoEventId.hurt, target.definitionId);
            if (healthLeft < 1)
                InMatch.Sfx.RaiseEvent(VoEventId.killingBlow, InMatch.Entities.GetEntity(hitInfo.source).definitionId);
        }

        InMatch.Stats.AddToStatValue(target.statsPackId, EStat.HitPoints, -damage);
        HealthChange.Show(hitInfo.target, damage, FloatingTextType.Damage);
        return damage;
    }

    /// <summary>The player's hero cannot die in the tutorial.</summary>
    public bool CancelForTutorial(EntityId id, int newLifeValue) =>
        newLifeValue < 1
        && InMatch.Tutorial.IsTutorialInProgress()
        && InMatch.Entities.GetEntity(id) is { Type: EEntityType.Hero } hero
        && hero.ownerId == InMatch.Players.LocalPlayerId;
}
