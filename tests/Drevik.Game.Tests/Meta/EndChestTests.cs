/*
 * Declines the pop-up's offer and checks that the choice shrinks away while its panel keeps full
 * scale and the reward amount is showing.
 */
using Drevik.Game.Meta.EndChest;

namespace Drevik.Game.Tests.Meta;

/// <summary>The pop-up of the end-of-level chests.</summary>
public sealed class EndChestTests : BootedGameTest
{
    [Fact]
    public void Taking_the_grey_chest_folds_the_choice_away_and_leaves_the_chest_and_its_gems_at_full_size()
    {
        Boot(prepare: () =>
        {
            Preferences.SetInt("level", 6);
            SeeAnnouncementsBut();
        });
        RunUntil(() => Get<GameFSM>().CurrentState is MenuZunMetaState);
        var view = EndChestView.instance!;
        view.Show();
        RunSeconds(1f);
        var choice = view.Anim.Object.Transform;
        // The parent of the part that folds away. Scaling it would shrink whatever else it holds,
        // so the animation may touch just the child.
        var panel = view.Anim.Object.Parent!.Transform;
        Assert.Equal((1f, 1f), (panel.LocalScale.X, choice.LocalScale.X));

        view.OnNoThanksClicked();
        RunSeconds(1.5f);

        Assert.True(view.RewardQuantity.Object.IsActive);
        Assert.Equal(1f, panel.LocalScale.X);
        Assert.True(choice.LocalScale.X < 0.05f);
    }
}
