/*
 * Builds the end-of-level chest pop-up as a scene object and supplies the numbers behind it. View
 * makes the two chests, the experience bar and the buttons first, because the EndChestView
 * component is then handed references to those same objects and animators. Chest returns its
 * animator through an out parameter, so View can pass the grey and golden ones on separately.
 * Manager stands apart from the scene: it holds only data, with Level turning each pair of gem
 * counts into a reward.
 */
using Drevik.Game.Meta.EndChest;

namespace Drevik.Content.Shop;

/// <summary>The end-of-level chests: their tuning, the experience bar and the pop-up with a golden and a grey chest.</summary>
internal static class EndChestScreens
{
    /// <summary>Five chest levels, each a little richer; the need for experience grows slowly at first, then faster.</summary>
    public static EndChestManager Manager() => new()
    {
        Name = EndChestManager.ResourcePath,
        chestDatas = new EndChestDatas
        {
            levelUpMinimumXpRequired = 100f,
            levelUpMaximumXpRequird = 1000f,
            progressXpCurve = Curve.Smooth((0f, 0f), (0.5f, 0.3f), (1f, 1f)),
            levelRewards = [.. new[] { (40, 50), (50, 70), (60, 90), (80, 110), (100, 150) }.Select(Level)],
        },
    };

    /// <summary>The bar with its percentage.</summary>
    private static SceneObject ProgressBar()
    {
        // The fill and the label are made before the bar, since both the bar's layout and
        // EndChestProgressView must hold the same two objects.
        var fill = Kit.BarFill(Tone.Reward);
        var percent = Kit.Text(size: 40f);
        var bar = Kit.Row(Kit.Icon(Icons.ChestGold, 96f), Kit.ProgressBar(fill, percent).FillsWidth()).Spaced(12f).Wide(600f);
        bar.Add(new EndChestProgressView { FillImage = fill, PercentText = percent });
        return bar;
    }

    public static SceneObject View()
    {
        var grey = Chest("Grey", Icons.ChestSilver, Icons.ChestSilverOpen, out var greyAnimator);
        var golden = Chest("Golden", Icons.ChestGold, Icons.ChestGoldOpen, out var goldenAnimator);
        var amount = Kit.Title(size: 96f);
        var video = ShopKit.VideoButton("end-chest-open-gold", Kit.Caption("end-chest-open-gold"), out var rv, 696f);
        var noThanks = Kit.PaperTextButton("end-chest-no-thanks");
        // The choice springs in after the pop-up, and gives way, when a chest is picked, to the chest and its gems at full size.
        var choice = Kit.Column(video, noThanks).Spaced(Kit.Gap).Named("Choice");
        var panel = Kit.Panel(
            Kit.Header(Kit.Title("end-chest-title"), Tone.Reward),
            ProgressBar(),
            Kit.Row(grey, golden).Spaced(48f),
            amount,
            choice).At(Alignment.Center).PoppingIn();
        // The tween sits on the choice column itself, so the panel's own pop-in is separate from
        // it. Its curve passes 1 on the way: at 70% of 0.3 s, about 0.21 s in, it stands at 1.08,
        // then settles at 1.
        var intro = choice.Add(new QxTweenScale
        {
            startScale = new Vector3(0f, 0f, 1f),
            endScale = Vector3.One,
            duration = 0.3f,
            easingMethod = EasingMethod.Curve,
            curve = Curve.Smooth((0f, 0f), (0.7f, 1.08f), (1f, 1f)),
        });
        var container = Kit.Layer("Container", Kit.Dim(), panel);
        var root = SceneObject.Ui("EndChestView").With(new UiCanvas { SortingOrder = 14_000, OverrideSorting = true }, new AutoInjector(), container);
        var view = root.Add(new EndChestView
        {
            container = container,
            Anim = choice.Add(new QxTweenAnimation { Tweens = [new(intro)] }),
            GreyChestAnim = greyAnimator,
            GoldenChestAnim = goldenAnimator,
            RewardQuantity = amount,
            _rv = rv,
        });
        // The clicks are wired last because they need the view, which in turn needs the finished
        // container and buttons.
        video.OnClick(view.OnRVClicked);
        noThanks.OnClick(view.OnNoThanksClicked);
        return root;
    }

    /// <summary>
    /// The pair (60, 90), third in the table, becomes one gem reward with a minimum of 60, a
    /// maximum of 90 and a video multiplier of 3.
    /// </summary>
    private static EndChestDatas.LevelReward Level((int Least, int Most) gems) => new()
    {
        rewards = [new RewarderGems { icon = Icons.Gems, quantityMin = gems.Least, quantityMax = gems.Most, rvMultiplicator = 3f }],
    };

    /// <summary>A chest that pops open on its trigger.</summary>
    private static SceneObject Chest(string name, Sprite shut, Sprite open, out Animator animator)
    {
        var closed = Kit.Icon(shut, 240f).Named("Closed").Object.Pinned(Alignment.Center);
        var opened = Kit.Icon(open, 240f).Named("Open").Object.Pinned(Alignment.Center).Hidden();
        // The names Pose, Closed and Open are the paths the clips below look up, so renaming an
        // object means changing the clips too.
        var pose = Kit.Layer("Pose", closed, opened);
        var rest = new AnimationClip("Rest", 0.1f).Active("Pose/Closed", (0f, true)).Active("Pose/Open", (0f, false));
        // The pose squashes to 0.85 at 0.25 s, the pictures swap at 0.3 s while it is still small,
        // and it swells to 1.2 at 0.45 s before resting at 1. Both Active tracks must switch at
        // the same time, or the chest would vanish or show twice.
        var opening = new AnimationClip(EndChestView.OpenTrigger, 0.6f)
            .Scale("Pose", (0f, 1f), (0.25f, 0.85f), (0.45f, 1.2f, TweenEase.OutBack), (0.6f, 1f))
            .Active("Pose/Closed", (0f, true), (0.3f, false)).Active("Pose/Open", (0f, false), (0.3f, true));
        animator = new Animator { States = new StateGraph(rest, opening).OnTrigger(EndChestView.OpenTrigger, opening) };
        return SceneObject.Ui(name).Sized(264f).With(pose, animator);
    }
}
