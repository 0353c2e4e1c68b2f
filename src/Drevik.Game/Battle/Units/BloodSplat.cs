namespace Drevik.Game.Battle.Units;

/// <summary>What a death leaves on the ground: a splat in the unit's colour and a spray of drops.</summary>
public sealed class BloodSplat : Component
{
    internal List<ParticleEmitter> _bloodFX = [];

    /// <summary>The flat splat on the ground.</summary>
    internal MeshRenderer _bloodSprite = null!;

    public void Splat(Color color)
    {
        _bloodSprite.ColorOverride = color;
        Transform.Rotation = Quaternion.Euler(0f, 0f, Dice.Range(0f, 180f));
        Object.SetParent(BattleRoots.Decorations, keepWorld: true);
        foreach (var effect in _bloodFX)
        {
            effect.StartColor = color;
            effect.Play();
        }
    }
}
