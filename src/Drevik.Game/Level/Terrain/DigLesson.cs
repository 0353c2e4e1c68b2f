using Drevik.Game.Level.Screens;

namespace Drevik.Game.Level.Terrain;

/// <summary>
/// Gives the first level of the main game its digging lesson: when that level is set up, the lesson is placed among the
/// level's sections and started with the hand. Once its last step has been traced the lesson goes, and the finger digs
/// freely.
/// </summary>
public sealed class DigLesson : Component
{
    /// <summary>The resource path of the lesson template.</summary>
    public string lessonPath = "";

    /// <summary>The 0-based level that has the lesson.</summary>
    public int level;

    /// <summary>Played as each stretch of the lesson is done.</summary>
    public AudioClip? _stepSound;

    private TutorialManager? _lesson;
    private QxGameManager? _game;

    /// <summary>The lesson being given, while there is one.</summary>
    public TutorialManager? Current => _lesson.OrNull();

    /// <summary>Places and starts the lesson when the level that is set up is the lesson's; does nothing twice.</summary>
    public void LevelLoaded()
    {
        if (Current is not null || QxGameManager.isSurvival || QxPlayerData.levelIndex != level)
            return;
        if (Assets.TryLoad<TutorialManager>(lessonPath) is not { } template)
            return;

        var parent = WorldObject.instance.OrNull()?.sectionParentNode;
        _lesson = template.Object.Instantiate(parent.OrNull() ?? Object).Get<TutorialManager>();
        _lesson.StepFinished += StepFinished;
        if (Hand is { } hand)
            hand.StartTutorial();
        else
            _lesson.StartTutorial();
    }

    protected override void OnFirstFrame()
    {
        _game = QxGameManager.instance.OrNull();
        if (_game is null)
            return;

        _game.onLevelLoaded += LevelLoaded;
        if (_game.state == GameState.mainMenu)
            LevelLoaded();
    }

    protected override void OnDestroy()
    {
        if (_game is not null)
            _game.onLevelLoaded -= LevelLoaded;
    }

    private static Battle.Hud.TutorialHand? Hand => GameScreen.view.OrNull()?.tutHand.OrNull();

    private void StepFinished(int step)
    {
        if (_stepSound is not null && Object.Find<AudioSource>() is { } source)
            source.PlayOneShot(_stepSound, 1f);
        if (Current is not { } lesson || step < lesson.steps.Length - 1)
            return;

        lesson.Object.Destroy();
        _lesson = null;
        Hand?.hand.SetActive(false);
    }
}
