using System.Diagnostics;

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
        FrameCosts.BeginFrame();
        Preferences.BeginFrame();
        Mixer.Advance();
        EngineLog.Guard(ClockAdvanced);
        SceneLoader.Advance();

        while (Clock.NextPhysicsStep())
        {
            long start = Stopwatch.GetTimestamp();
            PhysicsWorld.Interpolate(1f);
            start = FrameCosts.AddTransforms(start);
            Lifetime.PhysicsStep.Run();
            start = FrameCosts.AddHooks(start);
            if (PhysicsWorld.AutoStep)
                PhysicsWorld.Step(Clock.FixedStep);
            Scheduler.Resume(RoutinePhase.PhysicsStep);
        }

        long shown = Stopwatch.GetTimestamp();
        PhysicsWorld.Interpolate(Clock.StepFraction);
        FrameCosts.AddTransforms(shown);

        Pointer.Advance();
        Keyboard.Advance();
        UiPointer.Dispatch();

        EngineLog.Guard(BeforeUpdates);
        Lifetime.RunFirstFrames();
        long updates = Stopwatch.GetTimestamp();
        Lifetime.Frame.Run();
        FrameCosts.AddHooks(updates);
        EngineLog.Guard(AfterUpdates);

        Scheduler.Resume(RoutinePhase.Frame);
        Scheduler.RunDueCalls();
        MainThread.RunPosted();
        Tween.AdvanceAll();
        ClipPlayer.AdvanceAll();

        // What was made during this frame sets itself up before it is first drawn.
        Lifetime.RunFirstFrames();
        ParticleEmitter.StepAll();
        long late = Stopwatch.GetTimestamp();
        Lifetime.LateFrame.Run();
        FrameCosts.AddHooks(late);
        Lifetime.DestroyDoomed();
        UiLayout.Update();

        Scheduler.Resume(RoutinePhase.EndOfFrame);
        Lifetime.RunFirstFrames();

        // No time has passed since the first call: this one lets the frame's changes be heard at once.
        Mixer.Advance();
        Preferences.EndFrame();
        FrameCosts.EndFrame();
    }

    internal static void Reset() => ClockAdvanced = BeforeUpdates = AfterUpdates = null;
}
