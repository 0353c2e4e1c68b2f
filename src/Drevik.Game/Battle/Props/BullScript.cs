namespace Drevik.Game.Battle.Props;

/// <summary>A bull that, once the level has settled, charges along the way it faces and keeps pushing at whatever stops it.</summary>
public sealed class BullScript : Component
{
    public const float walkSpeed = 1.2f;
    private const float Push = 105f;

    public BullState state = BullState.loading;
    public Body? body;
    public Vector3 walkDir;

    /// <summary>Its snort as it sets off.</summary>
    public AudioSource? audioSource;

    protected override void OnWake()
    {
        body ??= Object.Find<Body>();
        walkDir = Transform.Up;
    }

    protected override void OnPhysicsStep()
    {
        switch (state)
        {
            case BullState.loading:
                state = BullState.idle;
                break;
            case BullState.idle:
                state = BullState.walking;
                if (SoundSettings.soundOn)
                    audioSource?.Play();
                break;
            case BullState.walking:
                if (body is not null && body.Velocity.Length() < walkSpeed)
                    body.AddForce(Transform.Up.XY * Push);
                break;
        }
    }
}

public enum BullState
{
    loading = 0,
    idle = 1,
    walking = 2,
    sleeping = 3,
}
