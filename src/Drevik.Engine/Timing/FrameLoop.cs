namespace Drevik.Engine.Timing;

/// <summary>The order of a frame. The host calls <see cref="Run"/> and then draws, if it has anything to draw on.</summary>
public static class FrameLoop
{
    /// <summary>Raised first in every frame, once the clock has moved.</summary>
    public static event Action? ClockAdvanced;

    /// <summary>Raised after input, before any component's frame hook.</summary>
    public static event Action? BeforeUpdates;

    /// <summary>Raised after every component's frame hook, before routines.</summary>
    public static event Action? AfterUpdates;

    /// <param name="realDelta">Real seconds since the last frame.</param>
    public static void Run(double realDelta)
    {
        MainThread.Enter();
        Clock.Advance(realDelta);
        Preferences.BeginFrame();
        Mixer.Advance();
        EngineLog.Guard(ClockAdvanced);
        SceneLoader.Advance();

        while (Clock.NextPhysicsStep())
        {
            PhysicsWorld.Interpolate(1f);
            Lifetime.PhysicsStep.Run();
            if (PhysicsWorld.AutoStep)
                PhysicsWorld.Step(Clock.FixedStep);
            Scheduler.Resume(RoutinePhase.PhysicsStep);
        }

        PhysicsWorld.Interpolate(Clock.StepFraction);

        Pointer.Advance();
        Keyboard.Advance();
        UiPointer.Dispatch();

        EngineLog.Guard(BeforeUpdates);
        Lifetime.RunFirstFrames();
        Lifetime.Frame.Run();
        EngineLog.Guard(AfterUpdates);

        Scheduler.Resume(RoutinePhase.Frame);
        Scheduler.RunDueCalls();
        MainThread.RunPosted();
        Tween.AdvanceAll();
        ClipPlayer.AdvanceAll();

        // What was made during this frame sets itself up before it is first drawn.
        Lifetime.RunFirstFrames();
        ParticleEmitter.StepAll();
        Lifetime.LateFrame.Run();
        Lifetime.DestroyDoomed();
        UiLayout.Update();

        Scheduler.Resume(RoutinePhase.EndOfFrame);
        Lifetime.RunFirstFrames();

        // No time has passed since the first call: this one lets the frame's changes be heard at once.
        Mixer.Advance();
        Preferences.EndFrame();
    }

    internal static void Reset() => ClockAdvanced = BeforeUpdates = AfterUpdates = null;
}
