using Drevik.Game.Level.Screens;

namespace Drevik.Game.Level.Terrain;

/// <summary>
/// The digging lesson: a dotted path and a hand show where to dig, and the finger may dig only along that path, one step
/// after the other, while the crowd waits. Once it is started it answers every touch that would cut.
/// </summary>
public sealed class TutorialManager : Component, IDigTutorial
{
    /// <summary>The steps in order.</summary>
    public TutorialStep[] steps = [];

    /// <summary>The material of the dotted path, whose texture scrolls along it.</summary>
    public Material? curveMaterial;

    /// <summary>The step being traced, once the lesson has started.</summary>
    public TutorialStep? currentStep;

    public int index;

    /// <summary>The current step has been traced and the finger has not yet been lifted.</summary>
    public bool stepDone;

    /// <summary>How far the path's texture has scrolled.</summary>
    public float offsetX;

    public static TutorialManager? instance { get; private set; }

    /// <summary>A step was traced and the finger lifted; with the index of the step that was done.</summary>
    public event Action<int>? StepFinished;

    public void StartTutorial()
    {
        if (steps.Length == 0)
            return;

        currentStep = steps[index];
        currentStep.Init();
    }

    /// <summary>
    /// Whether the touch may dig, and where. Before the lesson has started there is no path to keep to, so the touch digs
    /// where it is.
    /// </summary>
    public bool HandleTouch(Vector3 worldPoint, TouchPhase phase, out Vector3 digAt)
    {
        if (stepDone || currentStep is null)
        {
            digAt = worldPoint;
            return currentStep is null;
        }

        bool accepted = currentStep.HandleTouch(worldPoint, phase, out digAt, out bool completed);
        if (completed)
            stepDone = true;
        return accepted;
    }

    /// <summary>
    /// The finger has lifted. A traced step gives way to the next; a stroke that stopped short lets the crowd go on while
    /// the finger is away, and the next stroke picks the channel up where this one left it.
    /// </summary>
    public void TouchBegan(Vector3 worldPoint) => currentStep?.TouchBegan(worldPoint);

    public void TouchEnded()
    {
        if (!stepDone)
        {
            currentStep?.TouchBegan(null);
            if (currentStep is { holding: true } step)
            {
                step.holding = false;
                QxGameManager.instance.OrNull()?.ResumePhysics();
            }

            return;
        }

        stepDone = false;
        currentStep?.TouchBegan(null);
        int done = index;
        NextStep();
        QxGameManager.instance.OrNull()?.ResumePhysics();
        StepFinished?.Invoke(done);
    }

    /// <summary>Shows the next step; after the last, the last again.</summary>
    public void NextStep()
    {
        index = Math.Min(index + 1, steps.Length - 1);
        currentStep?.Hide();
        currentStep = steps[index];
        currentStep.Init();
        RestartTutorialStep();
        ShowStep();
    }

    public void RestartTutorialStep() => Hand?.RestartTutorialStep();

    /// <summary>
    /// Sends the hand along the current step, from the next point to reach to its end, or to as far along it as the camera
    /// sees, so that the hand never sweeps out of the picture.
    /// </summary>
    public void ShowStep()
    {
        if (currentStep is not null)
            Hand?.ShowStep(currentStep.startPos, InView(currentStep.startPos, currentStep.endPos));
    }

    /// <summary>The farthest point from the start towards the end that lies well inside the picture.</summary>
    private static Vector3 InView(Vector3 start, Vector3 end)
    {
        if (Drevik.Engine.Rendering.Camera.Main is not { } camera || Seen(camera, end) || !Seen(camera, start))
            return end;

        float inside = 0f, outside = 1f;
        for (int i = 0; i < 12; i++)
        {
            float middle = (inside + outside) / 2f;
            if (Seen(camera, Vector3.Lerp(start, end, middle)))
                inside = middle;
            else
                outside = middle;
        }

        return Vector3.Lerp(start, end, inside);
    }

    private static bool Seen(Drevik.Engine.Rendering.Camera camera, Vector3 point) =>
        camera.WorldToViewport(point) is { X: > 0.1f and < 0.9f, Y: > 0.08f and < 0.82f, Z: > 0f };

    private static Battle.Hud.TutorialHand? Hand => GameScreen.view.OrNull()?.tutHand.OrNull();

    protected override void OnWake()
    {
        instance = this;
        RuntimeCircleClipper.tutorial = this;
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
        if (RuntimeCircleClipper.tutorial == this)
            RuntimeCircleClipper.tutorial = null;
    }

    protected override void OnFrame()
    {
        if (currentStep is null)
            return;

        ShowStep();
        offsetX += Clock.Delta;
        curveMaterial?.SetTextureOffset(Material.TextureName, new Vector2(offsetX, 0f));
    }
}
