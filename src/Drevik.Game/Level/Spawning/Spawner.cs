using Drevik.Game.Battle;
using Drevik.Game.Battle.Units;

namespace Drevik.Game.Level.Spawning;

/// <summary>A knight in gold waiting by the track, who joins the crowd when a good unit touches him.</summary>
public sealed class Spawner : Component
{
    /// <summary>The magnet pulls recruits in from this far.</summary>
    public const float MagnetRadius = 2.9f;

    /// <summary>Raised for every recruit who joins.</summary>
    public static event Action? OnSpawn;

    internal GoodGuyType type = GoodGuyType.GoodGuy;

    internal CircleCollider _collider = null!;

    private bool magnet, sucking;
    private Vector3 suckStartPos;
    private Transform? suckTarget;
    private float elapsedTime, suckDuration;

    /// <summary>Whether recruits reach for the crowd, for the level being built.</summary>
    public static bool MagnetSelected { get; set; }

    static Spawner() => Runtime.Stopped += () => MagnetSelected = false;

    protected override void OnEnable() => sucking = false;

    protected override void OnFirstFrame()
    {
        if (!MagnetSelected)
            return;
        _collider.Radius = MagnetRadius;
        magnet = true;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (GuyPoolManager.Instance?.GetGuyForCollider(other) is not { IsGood: true } guy)
            return;

        if (!magnet)
            Spawn();
        else if (!sucking)
        {
            (sucking, elapsedTime, suckStartPos, suckTarget) = (true, 0f, Transform.Position, guy.Transform);
            suckDuration = 0.4f * Vector3.Distance(Transform.Position, guy.Transform.Position);
        }
    }

    protected override void OnFrame()
    {
        if (!sucking)
            return;

        elapsedTime += Clock.Delta;
        if (elapsedTime <= suckDuration && suckTarget is { } target && target.Object.Exists())
        {
            Transform.Position = QxLerp.EaseInCubic(suckStartPos, target.Position, elapsedTime, suckDuration);
            return;
        }

        EngineLog.Info("suck spawn");
        sucking = false;
        Spawn();
    }

    private void Spawn()
    {
        // Deactivating ends the touches of this step, so a second unit in the same step finds the recruit gone.
        if (!Object.IsActive)
            return;
        OnSpawn?.Invoke();
        LevelManager.instance?.AddGoodGuy(Transform.Position, type, null);
        Object.SetActive(false);
    }
}
