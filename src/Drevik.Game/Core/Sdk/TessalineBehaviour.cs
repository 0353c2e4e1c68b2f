namespace Drevik.Game.Core.Sdk;

/// <summary>The service's object in the game. It lives for the whole run and keeps the issues that the debugger lists.</summary>
public sealed class TessalineBehaviour : Component
{
    public LogsTracker Logs { get; } = new();

    public static void OpenDebugger() => Tessaline.Screens?.ShowDebugger();

    protected override void OnWake()
    {
        Object.KeepAcrossScenes();
        Logs.Start();
    }

    /// <summary>The screen frame is bound only after this object wakes.</summary>
    protected override void OnFirstFrame() => Tessaline.Screens = new SdkScreens(SingletonBridge.Instance.UIFrame);

    protected override void OnDestroy() => Logs.Stop();
}
