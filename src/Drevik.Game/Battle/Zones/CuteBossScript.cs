using Drevik.Game.Battle.Units;
using Drevik.Game.Level.Themes;

namespace Drevik.Game.Battle.Zones;

/// <summary>
/// Drives a boss's attacks. Each physics step of a fight asks for an attack; while one plays the asks are ignored, and the
/// attack's clip hands the boss back with <see cref="AttackDone"/> as it ends. Each theme's boss has its own set of moves.
/// </summary>
public sealed class CuteBossScript : Component
{
    public const string Slash = "Slash", Slash360 = "Slash360", SlashCrouch = "SlashCrouch", SlashJump = "SlashJump";

    private static readonly string[] BasicMoves = [Slash, SlashCrouch];
    private static readonly string[] DesertMoves = [Slash, SlashJump, SlashCrouch];
    private static readonly string[] VikingMoves = [Slash, SlashJump, SlashCrouch, Slash360];
    private static readonly string[] SnowyMoves = [Slash, Slash360, SlashJump];
    private static readonly string[] PlasticMoves = [Slash, SlashCrouch, Slash360];
    private static readonly string[] OtherMoves = [Slash];

    public Animator? cuteAnimator;

    /// <summary>The boss that wears this model, set each time the pool dresses it.</summary>
    public GuyController? guy;

    public bool attacking;

    /// <summary>The attacks that a theme's boss knows, in the order they are drawn from.</summary>
    public static IReadOnlyList<string> MovesOf(ThemeType theme) => theme switch
    {
        ThemeType.Basic => BasicMoves,
        ThemeType.Desert => DesertMoves,
        ThemeType.Viking => VikingMoves,
        ThemeType.Snowy => SnowyMoves,
        ThemeType.Plastic => PlasticMoves,
        _ => OtherMoves,
    };

    /// <summary>One of the current theme's attacks, drawn evenly.</summary>
    public static string GetAttackAnim()
    {
        var moves = MovesOf(ThemeManager.theme);
        return moves[Dice.Range(0, moves.Count)];
    }

    public void Init() => attacking = false;

    public void Attack()
    {
        if (attacking)
            return;

        attacking = true;
        cuteAnimator?.SetTrigger(GetAttackAnim());
        if (guy is not null)
        {
            guy.PlayCombatEffect();
            guy.Push();
        }
    }

    public void AttackDone() => attacking = false;

    /// <summary>Bosses side by side in the gallery, or a boss met again, do not breathe in step.</summary>
    protected override void OnFirstFrame()
    {
        if (cuteAnimator?.Current is { Clip.Loops: true } playing)
            cuteAnimator.Play(playing.Clip, Dice.Value);
    }
}
