using Drevik.Game.Debug.Creatives;

namespace Drevik.Content.Admin;

/// <summary>
/// The showcase for recording trailers, loaded over the game scene: the meadow's yard, campaign sections taken in turn with a
/// battle zone after each, a death screen, and a hand at the finger. The grass reaches 60 up the track, so two takes fit.
/// </summary>
internal sealed class AdShowcase : IContentPack
{
    private const int Order = 24_000;

    private static readonly string[] Sections =
    [
        "Level/Sections/Campaign/TwoGates",
        "Level/Sections/Campaign/Spinner",
        "Level/Sections/Campaign/BigKnight",
        "Level/Sections/Campaign/Sliders",
    ];

    public void Register(ContentRegistry content) => content.Scene(AdLevelManager.SceneName, Build);

    private static void Build(SceneDraft scene)
    {
        var again = Kit.MainButton("ad-again", Tone.Go, Icons.Restart);
        var leave = Kit.PaperTextButton("ad-leave");
        var death = Kit.Layer(
            "DeathScreen",
            Kit.Dim(),
            Kit.Panel(Kit.Header(Kit.Title("ad-crowd-gone")), Kit.Icon(Icons.Skull, 216f), again, leave).At(Alignment.Center));
        var hand = Kit.Icon(Icons.Hand, 216f).Pinned(Alignment.BottomLeft);
        hand.Rect.Pivot = new Vector2(0.3f, 0.9f);
        var overlay = SceneObject.Ui("AdOverlay").With(new UiCanvas { SortingOrder = Order }, death, hand);
        overlay.Add(new AdHand { _hand = hand.Rect });

        var level = new SceneObject("AdLevel").With(new AdLevelManager
        {
            _deathScreen = death,
            _overlay = overlay,
            _sectionTemplates = Sections,
            _battleZoneTemplate = "Level/Sections/Zoning/Basic/FinalBattleZoneNoMulti",
            _yardTemplate = "Level/Sections/Zoning/Basic/InitialSection20",
            _battleZoneCount = 2,
            _betweenSectionsCount = 1,
            _sectionHeight = 20f,
            _battleZoneBadGuysCount = 40,
        });
        var manager = level.Get<AdLevelManager>();
        again.OnClick(manager.Restart);
        leave.OnClick(manager.Leave);
        scene.Add(overlay);
        scene.Add(level);
    }
}
