namespace Drevik.Game.Castle.Views;

/// <summary>The repair effect. Its own animation says when it is over.</summary>
public sealed class RepairVfxController : Component
{
    public bool IsComplete { get; set; }

    public void StartRepair() => IsComplete = false;

    /// <summary>Called by the effect's animation as it ends.</summary>
    public void NotifyComplete() => IsComplete = true;
}
