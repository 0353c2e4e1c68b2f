using Drevik.Game.Core.Home.Tutorial;

namespace Drevik.Game.Meta.SeasonPass;

// The scroll to the reward that waits, and the pointers of the first visit.
public sealed partial class SeasonPassScreen
{
    internal SceneObject tutorialClaimReward = null!, tutorialProgressExplain = null!;

    /// <summary>What the lesson's second step lifts above the dimming: the first progress bar and its info button.</summary>
    internal SceneObject? progressHeader;

    public SceneObject? tutorialCurrent { get; private set; }

    /// <summary>Called by the info screen once it has closed.</summary>
    public void HandleInfoClosing() => RemovePointer();

    private IEnumerator ScrollToLatest()
    {
        yield return null;
        int unclaimed = _seasonPass.GetLastUnclaimedIndex();
        var target = unclaimed < milestones.Count ? milestones[unclaimed].Rect : bank.Rect;
        milestonesContainer.AnchoredPosition = milestonesContainer.AnchoredPosition with { Y = ScrollFor(target) };

        yield return null;
        if (!SeasonPassTutorial.IsStepCompleted(SeasonPassTutorial.Step.ClaimFirstReward) && milestones.Count > 0)
        {
            scrollRect.Vertical = false;
            scrollRect.Stop();
            ShowPointer(tutorialClaimReward, milestones[0].ClaimFree);
            ShowOverlay(milestones[0].ClaimFree.Object);
        }
    }

    /// <summary>The scroll that brings the target to the middle of the view, kept within the list.</summary>
    private float ScrollFor(RectTransform target)
    {
        var list = milestonesContainer.WorldRect;
        float toLocal = list.Height <= 0f ? 1f : milestonesContainer.Size.Y / list.Height;
        float fromTop = (list.Top - target.WorldRect.Center.Y) * toLocal;
        float view = scrollRect.Rect.Size.Y;
        return Math.Clamp(fromTop - (0.5f * view), 0f, Math.Max(0f, milestonesContainer.Size.Y - view));
    }

    /// <summary>Dims all but the target, which stays live: the lesson's one way on. An overlay still showing goes first.</summary>
    private void ShowOverlay(SceneObject target) => _routineRunner.StartRoutine(Overlay(target));

    /// <summary>Takes the overlay away, also one that is still on its way in.</summary>
    private void CloseOverlay() => _routineRunner.StartRoutine(Overlay(null));

    private IEnumerator Overlay(SceneObject? target)
    {
        while (_uiFrame.IsVisible<TutorialOverlayScreen>())
        {
            _uiFrame.TryClose<TutorialOverlayScreen>();
            yield return null;
        }

        if (target is not null && target.IsActive)
            _uiFrame.Open<TutorialOverlayScreen>(new TutorialOverlayScreen.ScreenProperties([target]));
    }

    /// <summary>The progress header with its info button, which ends the lesson; authored as a field where it is not the bar's.</summary>
    private SceneObject ProgressHeader => progressHeader ?? progress[0].Object;

    /// <summary>Puts the pointer on the target, at its own size whatever the target's scale.</summary>
    private void ShowPointer(SceneObject template, RectTransform target)
    {
        RemovePointer();
        var pointer = template.Instantiate(target.Object);
        float scale = target.LocalScale.X == 0f ? 1f : 1f / target.LocalScale.X;
        pointer.Transform.LocalScale = new Vector3(scale);
        pointer.SetActive(true);
        tutorialCurrent = pointer;
    }

    private void RemovePointer()
    {
        if (tutorialCurrent is null)
            return;
        tutorialCurrent.SetActive(false);
        tutorialCurrent.Destroy();
        tutorialCurrent = null;
    }
}
