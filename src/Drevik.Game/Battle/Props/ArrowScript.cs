using Drevik.Game.Battle.Units;
using Drevik.Game.Core.Sound;
using Drevik.Game.Level;

namespace Drevik.Game.Battle.Props;

/// <summary>
/// An archer's arrow: it flies along its facing in an arc, can hit only in the last stretch of its fall, and stays stuck in
/// the ground where it lands.
/// </summary>
public sealed class ArrowScript : Component
{
    /// <summary>Below this height, on the way down, the arrow hurts whoever it touches.</summary>
    private const float HittingHeight = -2f;

    public AudioSource? audioSource;
    public AudioClip[] shootClips = [], landClips = [];

    /// <summary>The faction of the unit it was shot at.</summary>
    public GuyController.Faction faction;

    public MeshRenderer? model;
    public Material? goodMaterial, badMaterial;
    public CircleCollider? collider;

    public bool landed, activated;
    public Vector3 startPos, midPos, endPos, lastPos, pos;
    public float duration, startTime;
    public float angleZ, angleX;

    public void Init(GuyController target)
    {
        if (WorldObject.instance.Exists())
            Object.SetParent(WorldObject.instance.bushParentNode, keepWorld: true);
        faction = target.GuyFaction;
        if (model is not null)
            model.SharedMaterial = faction == GuyController.Faction.Good ? badMaterial : goodMaterial;

        var aim = target.Transform.Position + (Dice.InsideUnitCircle * QxGameGlobals.arrowMissRadius).WithZ();
        startPos = Transform.Position;
        var forward = Transform.Forward;
        var heading = new Vector2(forward.Y, -forward.X);
        heading = heading.Length() <= 0.00001f ? Vector2.Zero : Vector2.Normalize(heading);
        Launch(heading, Vector2.Distance(startPos.XY, aim.XY));
    }

    /// <summary>Sets the flight out along a heading, as far as the aim but never shorter than an archer's least range.</summary>
    public void Launch(Vector2 heading, float distance)
    {
        float length = MathF.Max(distance, QxGameGlobals.archerMinDistance);
        startPos = Transform.Position;
        endPos = (startPos.XY + heading * length).WithZ();
        midPos = ((startPos.XY + endPos.XY) * 0.5f).WithZ(-length * QxGameGlobals.arrowHeightFactor);
        duration = length * 0.25f / QxGameGlobals.arrowSpeed;
        lastPos = startPos;
        (landed, activated) = (false, false);
        if (collider is not null)
            collider.IsTrigger = true;

        angleZ = QxMath.GetAngle(heading.X, heading.Y);
        Transform.Rotation = Quaternion.Euler(0f, 0f, angleZ);
        Play(shootClips);
        startTime = Clock.Time;
    }

    protected override void OnPhysicsStep()
    {
        if (landed || duration <= 0f)
            return;

        float t = (Clock.Time - startTime) * 2f / duration;
        if (t >= 2f)
        {
            Land();
            return;
        }

        if (t < 1f)
        {
            pos = Vector3.Lerp(startPos, midPos, t);
            pos.Z = QxLerp.EaseOutCubic(startPos.Z, midPos.Z, t, 1f);
        }
        else
        {
            pos = Vector3.Lerp(midPos, endPos, t - 1f);
            pos.Z = QxLerp.EaseInCubic(midPos.Z, 0f, t - 1f, 1f);
            if (!activated && pos.Z > HittingHeight)
            {
                activated = true;
                if (collider is not null)
                    collider.IsTrigger = false;
            }
        }

        var step = pos - lastPos;
        angleX = QxMath.GetAngle(step.Z, step.XY.Length()) + 90f;
        if (model is not null)
            model.Transform.LocalRotation = Quaternion.Euler(0f, angleX, 0f);
        lastPos = pos;
        Transform.Position = pos;
    }

    private void Land()
    {
        landed = true;
        Transform.Position = endPos;
        if (collider is not null)
            collider.IsTrigger = true;
        Play(landClips);
    }

    private void Play(AudioClip[] clips)
    {
        if (audioSource is null || clips.Length == 0 || !SoundSettings.soundOn)
            return;

        audioSource.Clip = clips.PickExcept(audioSource.Clip);
        audioSource.Play();
    }
}
