using Drevik.Game.Battle.Units;

namespace Drevik.Game.Tokens.Heroes;

/// <summary>A hero posing on the heroes' screen: dressed in the player's gear and turning slowly to show itself off.</summary>
public sealed class HeroFigure : Component
{
    internal AppearanceScript look = null!;

    /// <summary>How far it turns either way, in degrees, and how long one sway takes.</summary>
    internal float _sway = 25f, _period = 4f;

    protected override void OnEnable() => look.Setup(QxPlayerData.attack, QxPlayerData.defense, isGood: true, cuteAnyway: true);

    protected override void OnFrame()
    {
        float angle = _sway * MathF.Sin(Clock.Time * MathF.Tau / _period);
        Transform.LocalRotation = Quaternion.Euler(0f, 0f, angle);
    }
}
