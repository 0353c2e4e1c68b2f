using Drevik.Content.Sounds;
using Drevik.Engine.Animation;
using Drevik.Game.Battle.Units;
using Drevik.Game.Battle.Zones;
using static Drevik.Game.Battle.Zones.CuteBossScript;

namespace Drevik.Content.Units;

/// <summary>
/// A boss's moves. Its figure stands on a "Pose" pivot at its feet, so that its clips can crouch, leap and spin the whole of it
/// while the walk still hops and turns the model above; the hammer swings on the hand's pivot. In the figure's frame x is its
/// right, +y the way it faces and -z up. Each attack rings out as the hammer comes round and hands the boss back at its end.
/// </summary>
internal static class BossMoves
{
    public const string Idle = "Idle", Pose = "Pose", Hand = "Pose/Hand";

    /// <summary>The seconds at which each attack's blow lands, for the gallery's frames and the sound.</summary>
    public static readonly (string Name, float Length, float Blow)[] Attacks =
    [
        (Slash, 0.7f, 0.36f), (Slash360, 0.9f, 0.5f), (SlashCrouch, 0.75f, 0.4f), (SlashJump, 1.05f, 0.72f),
    ];

    private static readonly Vector3 Rest = Vector3.Zero, Full = Vector3.One;

    /// <summary>Fits a boss's model template with its pivot, its clips, its voice and its attack driver.</summary>
    public static void Rig(AppearanceScript look)
    {
        var model = look.Object;
        var pose = new SceneObject(Pose);
        foreach (var child in model.Children.ToArray())
        {
            if (child.Name != "Sparkles")
                child.SetParent(pose);
        }

        model.With(pose);
        var idle = IdleClip();
        var attacks = Attacks.Select(attack => AttackClip(attack.Name, attack.Length, attack.Blow)).ToArray();
        var states = new StateGraph([idle, .. attacks]) { FadeSeconds = 0.08f };
        foreach (var attack in attacks)
            states.OnTrigger(attack.Name, attack, from: idle).After(attack, idle);

        var animator = new Animator { States = states };
        model.With(animator, new AudioSource(), new CuteBossScript { cuteAnimator = animator });
    }

    /// <summary>A slow heave of the shoulders, with the hammer at rest.</summary>
    private static AnimationClip IdleClip() => new AnimationClip(Idle, 1.6f, loops: true)
        .Position(Pose, (0f, Rest))
        .Rotation(Pose, (0f, Rest))
        .Scale(Pose, (0f, Full), (0.8f, new Vector3(1.03f, 1.03f, 0.96f)), (1.6f, Full))
        .Rotation(Hand, (0f, new Vector3(-6f, 0f, 0f)), (0.8f, new Vector3(4f, 0f, 0f)), (1.6f, new Vector3(-6f, 0f, 0f)));

    private static AnimationClip AttackClip(string name, float length, float blow)
    {
        var clip = name switch
        {
            Slash => SlashClip(length, blow),
            Slash360 => SpinClip(length, blow),
            SlashCrouch => CrouchClip(length, blow),
            _ => JumpClip(length, blow),
        };

        var swings = Sfx.BossSwing;
        clip.Event<AudioSource>(blow - 0.2f, voice => voice.PlayOneShot(swings[Dice.Range(0, swings.Length)]));
        if (name == SlashJump)
            clip.Event<AudioSource>(blow, voice => voice.PlayOneShot(Sfx.BossStomp));
        return clip.Event<CuteBossScript>(length, boss => boss.AttackDone());
    }

    /// <summary>The hammer goes up behind the head and comes down in front, the body leaning into it.</summary>
    private static AnimationClip SlashClip(float length, float blow) => new AnimationClip(Slash, length)
        .Position(Pose, (0f, Rest))
        .Scale(Pose, (0f, Full))
        .Rotation(Pose, (0f, Rest), (blow - 0.12f, new Vector3(-10f, 0f, 8f)), (blow, new Vector3(16f, 0f, -6f), TweenEase.OutQuad),
            (length, Rest))
        .Rotation(Hand, (0f, Rest), (blow - 0.12f, new Vector3(-75f, 0f, 0f), TweenEase.OutQuad),
            (blow, new Vector3(105f, 0f, 0f), TweenEase.InQuad), (blow + 0.12f, new Vector3(95f, 0f, 0f)), (length, Rest));

    /// <summary>The arm goes out and the whole boss spins once, the hammer sweeping a circle round it.</summary>
    private static AnimationClip SpinClip(float length, float blow) => new AnimationClip(Slash360, length)
        .Position(Pose, (0f, Rest))
        .Scale(Pose, (0f, Full), (0.15f, new Vector3(1.05f, 1.05f, 0.92f)), (blow, Full), (length, Full))
        .Rotation(Pose, (0f, Rest), (0.15f, new Vector3(0f, 0f, 25f)), (blow + 0.2f, new Vector3(0f, 0f, -360f), TweenEase.InOutQuad),
            (length, new Vector3(0f, 0f, -360f)))
        .Rotation(Hand, (0f, Rest), (0.15f, new Vector3(20f, -85f, 0f)), (blow + 0.2f, new Vector3(20f, -85f, 0f)), (length, Rest));

    /// <summary>Down on its haunches, the boss sweeps the hammer low across the ground in front of it.</summary>
    private static AnimationClip CrouchClip(float length, float blow) => new AnimationClip(SlashCrouch, length)
        .Rotation(Pose, (0f, Rest), (blow - 0.15f, new Vector3(14f, 0f, -30f)), (blow + 0.1f, new Vector3(18f, 0f, 35f), TweenEase.OutQuad),
            (length, Rest))
        .Scale(Pose, (0f, Full), (blow - 0.15f, new Vector3(1.12f, 1.12f, 0.72f), TweenEase.OutQuad), (blow + 0.15f, new Vector3(1.1f, 1.1f, 0.75f)),
            (length, Full))
        .Position(Pose, (0f, Rest))
        .Rotation(Hand, (0f, Rest), (blow - 0.15f, new Vector3(70f, 0f, 70f), TweenEase.OutQuad),
            (blow + 0.1f, new Vector3(80f, 0f, -70f), TweenEase.InQuad), (length, Rest));

    /// <summary>A crouch to gather, a leap with the hammer raised high, and a slam that lands with the boss.</summary>
    private static AnimationClip JumpClip(float length, float blow) => new AnimationClip(SlashJump, length)
        .Rotation(Pose, (0f, Rest), (0.18f, new Vector3(8f, 0f, 0f)), (blow - 0.2f, new Vector3(-12f, 0f, 0f)),
            (blow, new Vector3(18f, 0f, 0f)), (length, Rest))
        .Scale(Pose, (0f, Full), (0.18f, new Vector3(1.12f, 1.12f, 0.78f), TweenEase.OutQuad), (0.3f, new Vector3(0.94f, 0.94f, 1.1f)),
            (blow, Full), (blow + 0.08f, new Vector3(1.15f, 1.15f, 0.8f), TweenEase.OutQuad), (length, Full))
        .Position(Pose, (0f, Rest), (0.18f, Rest), (blow - 0.22f, new Vector3(0f, 0.12f, -0.9f), TweenEase.OutQuad),
            (blow, Rest, TweenEase.InQuad), (length, Rest))
        .Rotation(Hand, (0f, Rest), (0.18f, new Vector3(-40f, 0f, 0f)), (blow - 0.2f, new Vector3(-120f, 0f, 0f), TweenEase.OutQuad),
            (blow, new Vector3(110f, 0f, 0f), TweenEase.InQuad), (blow + 0.12f, new Vector3(100f, 0f, 0f)), (length, Rest));
}
