namespace Drevik.Game.Meta.ChestRoom.Room;

/// <summary>A chest's look: it drops in, giggles now and then while closed, and opens.</summary>
public sealed class ChestVisual : Component
{
    public const string reset = "Show", open = "Open", giggle = "Giggle";

    internal Animator animator = null!;
    internal float timeBetweenLoop = 2.4f;
    internal bool isAlive;

    private Routine? _loop;

    public void SetUp(float delay)
    {
        animator.ResetTrigger(giggle);
        animator.ResetTrigger(open);
        animator.SetTrigger(reset);
        _loop?.Stop();
        _loop = StartRoutine(Idle(delay));
    }

    public void Open()
    {
        isAlive = false;
        animator.SetTrigger(open);
    }

    public void Clean() => isAlive = false;

    private IEnumerator Idle(float delay)
    {
        isAlive = true;
        yield return Wait.Seconds(delay);
        while (isAlive)
        {
            yield return Wait.Seconds(timeBetweenLoop);
            if (!animator.Object.Exists() || !isAlive)
                yield break;
            animator.SetTrigger(giggle);
        }
    }
}
