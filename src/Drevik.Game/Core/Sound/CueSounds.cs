using Drevik.Game.Battle.Hud;
using Drevik.Game.Meta.Leaderboards;

namespace Drevik.Game.Core.Sound;

/// <summary>The final battle's taps: each rings a note that climbs as the gauge fills, so a quick finger hears its fury.</summary>
public sealed class TapCheerSound : Component
{
    internal AudioClip[] _notes = [];

    private AudioSource _source = null!;

    protected override void OnWake() => _source = Object.Find<AudioSource>() ?? Object.Add(new AudioSource());

    protected override void OnEnable() => TapTapUI.OnDamageIncreased += Tapped;

    protected override void OnDisable() => TapTapUI.OnDamageIncreased -= Tapped;

    private void Tapped(float gauge)
    {
        if (_notes.Length > 0)
            _source.PlayOneShot(_notes[Math.Clamp((int)(gauge * _notes.Length), 0, _notes.Length - 1)]);
    }
}

/// <summary>Rings when the player's row of a leaderboard takes its new rank.</summary>
public sealed class ClimbSound : Component
{
    internal LeaderboardController _board = null!;

    internal AudioClip? _clip;

    private AudioSource _source = null!;

    protected override void OnWake()
    {
        _source = Object.Find<AudioSource>() ?? Object.Add(new AudioSource());
        _board.OnNewRank += Climbed;
    }

    protected override void OnDestroy() => _board.OnNewRank -= Climbed;

    private void Climbed()
    {
        if (_clip is not null)
            _source.PlayOneShot(_clip);
    }
}
