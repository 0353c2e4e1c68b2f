/*
 * Drives the animator through triggers and runs one idle routine per chest, which lasts while
 * isAlive holds. Open and Clean end it by clearing that flag.
 */
namespace Drevik.Game.Meta.ChestRoom.Room;

/// <summary>A chest's look: it drops in, giggles now and then while closed, and opens.</summary>
public sealed class ChestVisual : Component
{
    public const string ShowTrigger = "Show", OpenTrigger = "Open", GiggleTrigger = "Giggle";

    internal Animator animator = null!;
    internal float timeBetweenLoop = 2.4f;
    internal bool isAlive;

    private Routine? _loop;

    public void SetUp(float delay)
    {
        // A trigger stays set until a transition uses it, so one left over could open or shake the
        // chest anew.
        animator.ResetTrigger(GiggleTrigger);
        animator.ResetTrigger(OpenTrigger);
        animator.SetTrigger(ShowTrigger);
        // Idle sets isAlive again, so an old routine left running would giggle alongside the new
        // one.
        _loop?.Stop();
        _loop = StartRoutine(Idle(delay));
    }

    public void Open()
    {
        isAlive = false;
        animator.SetTrigger(OpenTrigger);
    }

    public void Clean() => isAlive = false;

    private IEnumerator Idle(float delay)
    {
        isAlive = true;
        yield return Wait.Seconds(delay);
        while (isAlive)
        {
            yield return Wait.Seconds(timeBetweenLoop);
            // The chest may have opened or gone during the wait.
            if (!animator.Object.Exists() || !isAlive)
                yield break;
            animator.SetTrigger(GiggleTrigger);
        }
    }
}
