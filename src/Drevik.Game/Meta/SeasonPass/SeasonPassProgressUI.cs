using System.Globalization;

namespace Drevik.Game.Meta.SeasonPass;

/// <summary>The bar toward the milestone to claim next, or, once all are claimed, the banked total.</summary>
public sealed class SeasonPassProgressUI : Component
{
    public const string ClaimKey = "season-claim";

    internal Image progressBar = null!;
    internal Label progressText = null!, milestone = null!;
    internal SceneObject[] milestoneContainer = [], bankContainer = [];

    public void SetMilestoneProgress(int index, int current, int required)
    {
        milestone.Text = index.ToString(CultureInfo.InvariantCulture);
        // A milestone that asks for nothing, the season's first, is there to be claimed: "0 / 0" would tell the player nothing.
        progressText.Text = required <= 0
            ? Localization.GetTranslation(ClaimKey)
            : string.Format(CultureInfo.InvariantCulture, "{0} / {1}", current, required);
        progressBar.FillAmount = required <= 0 ? 1f : Math.Clamp((float)current / required, 0f, 1f);
        Show(milestoneMode: true);
    }

    public void SetBank(int coins)
    {
        progressText.Text = DigitGroups.Of(coins);
        progressBar.FillAmount = 1f;
        Show(milestoneMode: false);
    }

    /// <summary>The rule that the screen and the widget share: the first unclaimed reached milestone shows full.</summary>
    public static void Follow(IEnumerable<SeasonPassProgressUI> views, SeasonPassManager pass, SeasonPassSettings settings)
    {
        int current = pass.GetCurrentMilestoneIndex(), unclaimed = pass.GetLastUnclaimedIndex();
        int shown = Math.Min(current, unclaimed);
        foreach (var view in views)
        {
            if (shown < settings.Milestones.Count)
            {
                int required = settings.Milestones[shown].ProgressRequired;
                view.SetMilestoneProgress(shown, unclaimed < current ? required : pass.GetCurrentProgress(), required);
            }
            else
            {
                view.SetBank(pass.GetBankedTotal());
            }
        }
    }

    private void Show(bool milestoneMode)
    {
        foreach (var part in milestoneContainer)
            part.SetActive(milestoneMode);
        foreach (var part in bankContainer)
            part.SetActive(!milestoneMode);
    }
}
