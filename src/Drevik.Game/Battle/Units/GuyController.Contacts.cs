using Drevik.Game.Battle.Powers;
using Drevik.Game.Battle.Powers.Effects;
using Drevik.Game.Battle.Props;
using Drevik.Game.Level;

namespace Drevik.Game.Battle.Units;

// Units hurt each other only by touching. The bad unit of a touching pair keeps the books, so that each pair is settled once
// a step, and the pool's map of colliders answers "whose collider is this" without a search.
public sealed partial class GuyController
{
    private const string ObstacleTag = "Obstacle";
    private const string GoalTag = "Goal";
    private const string ArrowTag = "Arrow";
    private const string HoleTag = "Hole";

    /// <summary>The units whose colliders touch this one's; kept by bad units only.</summary>
    public readonly List<GuyController> stayControllers = [];

    /// <summary>It carried a trigger on its first frame, and so fights by area rather than by contact.</summary>
    private bool _isDoingAoe;

    protected override void OnContactBegin(in Contact contact)
    {
        var other = GuyPoolManager.Instance?.GetGuyForCollider(contact.Other);
        if (!IsGood && !willFreeze && other is not null && !stayControllers.Contains(other))
            stayControllers.Add(other);

        if (contact.Other.Object.Tag == ObstacleTag)
        {
            float closing = -Vector2.Dot(contact.Normal, _animator.Velocity);
            SoundManager.Instance?.Bounce(this, 0.2f * closing / _maxSpeed);
        }
        else if (contact.Other.Object.Tag == ArrowTag)
        {
            HitByArrow(contact.Other.Object.Find<ArrowScript>());
        }

        if (IsGood)
            return;

        if (contact.Other.Object.Tag == BoulderScript.Tag)
        {
            HitByBoulder(contact.Other.Object.Find<BoulderScript>());
            return;
        }

        if (other is null || other == this)
            return;

        if (other.IsGood)
        {
            PowerManager.Instance?.EnemyContact(other, this);
            other.ReactToNewContact(this, Rigidbody);
        }
        ReactToNewContact(other, other.Rigidbody);
    }

    protected override void OnContactEnd(in Contact contact)
    {
        if (IsGood || stayControllers.Count == 0)
            return;

        if (GuyPoolManager.Instance?.GetGuyForCollider(contact.Other) is { } other)
            stayControllers.Remove(other);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (willFreeze)
            return;

        if (other.Object.Tag == HoleTag && !InHole)
            FallInto(other.Object.Find<HoleScript>());
        else if (other.Object.Tag == GoalTag && IsGood)
            SoundManager.Instance?.Win(this);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!_isDoingAoe || willFreeze || GuyPoolManager.Instance?.GetGuyForCollider(other) is not { } unit || unit == this)
            return;

        unit.ReactByArea(this);
        ReactByArea(unit);
    }

    /// <summary>An arrow shot at this unit's side kills it, or takes its share of health when arrows are not deadly.</summary>
    private void HitByArrow(ArrowScript? arrow)
    {
        if (arrow is null || arrow.faction != _guyFaction)
            return;

        if (QxGameGlobals.arrowsDeadly)
        {
            Die(true);
            return;
        }

        Health -= QxGameGlobals.arrowStrength * scaledMaxHealth;
        if (QxGameGlobals.arrowSplat)
            MakeBloodSplat(Transform.Position);
        SoundManager.Instance?.Dead(this);
    }

    /// <summary>A boulder takes a tenth of a boss's health, and its share of anyone else's; one of no power kills outright.</summary>
    private void HitByBoulder(BoulderScript? boulder)
    {
        if (IsBoss)
            Health -= 0.1f * scaledMaxHealth;
        else if (boulder is not null)
            Health -= boulder.DamagePercent * maxHealth;
        else
            Die(true);
    }

    /// <summary>A running unit takes an enemy that it meets as its target, and knocks it.</summary>
    private void ReactToNewContact(GuyController other, Body otherBody)
    {
        if (state == GuyState.Running && other._guyFaction != _guyFaction && other.state != GuyState.Climbing)
            SetTargetGuy(other);
        if (state == GuyState.RunningToTargetGuy)
            Knock(otherBody);
    }

    /// <summary>Every step, a bad unit settles each touch: both sides lose the other's attack for the step.</summary>
    private void RunContactLoop()
    {
        // A death in the loop ends touches, which takes units out of the list: walk it from the end.
        for (int i = stayControllers.Count - 1; i >= 0; i--)
        {
            if (i >= stayControllers.Count)
                continue;

            var other = stayControllers[i];
            if (other.IsGood)
                other.ReactDuringContact(this, Rigidbody);
            ReactDuringContact(other, other.Rigidbody);
        }
    }

    private void ReactDuringContact(GuyController other, Body otherBody)
    {
        if (willFreeze)
            return;

        bool enemy = other._guyFaction != _guyFaction;
        if (enemy && !other.isFrozen)
        {
            float step = Clock.FixedStep;
            Health -= step * other.attack;
            if (IsBoss && !isFrozen)
                other.Health -= step * other.attack * QxGameGlobals.bossDamage;
            if (IsBoss && Health < _lastHealth)
            {
                var around = Vector2.UnitX.Rotated(Dice.Range(0f, 360f)) * Dice.Range(0.25f, 0.75f);
                MakeBloodSplat(Transform.Position + around.WithZ());
                _lastHealth -= scaledMaxHealth / 10f;
            }

            FightVisuals();
        }

        if (state == GuyState.Running && enemy)
        {
            SetTargetGuy(other);
            Knock(otherBody);
        }
    }

    /// <summary>An area fighter wears down only bosses, and pays the boss's price itself.</summary>
    private void ReactByArea(GuyController other)
    {
        if (willFreeze || other._guyFaction == _guyFaction)
            return;

        if (other.IsBoss)
        {
            float step = Clock.FixedStep;
            other.Health -= step * other.attack * QxGameGlobals.bossDamage;
            if (!other.isFrozen)
                Health -= step * attack * QxGameGlobals.bossDamage;
        }

        FightVisuals();
    }

    private void FightVisuals()
    {
        if (cuteBoss is not null)
            cuteBoss.Attack();
        else
            PlayCombatEffect();
    }

    private void Knock(Body otherBody)
    {
        var gap = otherBody.Position - Rigidbody.Position;
        float length = gap.Length();
        if (length > TinyDistance)
            otherBody.AddImpulse(gap / length * _explosionForce);
    }
}
