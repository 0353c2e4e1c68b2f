using Drevik.Game.Battle.Units;

namespace Drevik.Game.Battle.Powers.Effects;

/// <summary>
/// A flame on a friend's weapon: it grows, burns the enemies it touches and heals its bearer for each, then dies down. It
/// ends early, and frees its bearer, when the bearer leaves play.
/// </summary>
public sealed class FireScript : PowerEffect
{
    public const float GrowSeconds = 1f, BurnSeconds = 3f, FadeSeconds = 1f;

    private const float FullScale = 2f, NoScale = 0.01f;

    /// <summary>The share of an enemy's health that one burn takes, before the multiplier.</summary>
    public float defaultDamage = 0.1f;

    internal CircleCollider circleCollider2D = null!;

    private float finalDamage;
    private int maxUse;

    public GuyController? Owner => guy;

    public void Init(GuyController owner, float radiusMultiplier, int uses, float damageMultiplier)
    {
        guy = owner;
        var holder = owner.currentAppearance?.ActiveWeapon?.Object ?? owner.Object;
        Object.SetParent(holder);
        Transform.LocalPosition = new Vector3(0f, 0f, 1f);
        maxUse = uses;
        finalDamage = defaultDamage * damageMultiplier;
        circleCollider2D.Radius *= radiusMultiplier;
        if (Object.IsActive)
            StartRoutine(Life());
    }

    protected override void OnFrame()
    {
        // The bearer died or went back to the pool: the flame must not ride on the next wearer of that weapon.
        if (guy is not null && guy.IsDead)
            End(NoScale);
    }

    // Leaving play stops the life routine: a flame that outlived it would burn on the weapon's next wearer.
    protected override void OnDisable() => End(NoScale);

    protected override void OnTriggerEnter(Collider other)
    {
        if (maxUse <= 0 || Ended || GuyPoolManager.Instance?.GetGuyForCollider(other) is not { IsGood: false, IsDead: false } enemy)
            return;

        guy?.Heal(0.05f);
        enemy.Burn(finalDamage);
        maxUse--;
    }

    private IEnumerator Life()
    {
        StartSound();

        for (float start = Clock.Time; Clock.Time - start < GrowSeconds;)
        {
            float t = Clock.Time - start;
            Transform.LocalScale = new Vector3(QxLerp.EaseInCubic(NoScale, FullScale, t, GrowSeconds));
            audioSource?.Volume = QxLerp.EaseInOutCubic(0f, 1f, t, GrowSeconds);
            yield return Wait.PhysicsStep;
        }

        yield return Wait.Seconds(BurnSeconds);
        for (float start = Clock.Time; Clock.Time - start < FadeSeconds;)
        {
            float t = Clock.Time - start;
            Transform.LocalScale = new Vector3(QxLerp.EaseOutCubic(FullScale, NoScale, t, FadeSeconds));
            audioSource?.Volume = QxLerp.EaseInOutCubic(1f, 0f, t, FadeSeconds);
            yield return Wait.PhysicsStep;
        }

        End(NoScale);
    }
}
