using Drevik.Content;

namespace Drevik.Game.Tests.Support;

/// <summary>A test with the whole game booted in this process, on a scratch data folder.</summary>
public abstract class BootedGameTest : EngineTest
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("drevik-test-");

    protected string DataFolder => _folder.FullName;

    /// <summary>The analytics events since the last boot.</summary>
    protected List<AnalyticsEvent> Events { get; } = [];

    protected static PlayerModel Player => Get<PlayerModel>();

    public override void Dispose()
    {
        base.Dispose();
        _folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    protected static T Get<T>() => ProjectContext.Instance.GetDiContainer().Get<T>();

    /// <summary>Stores every feature's announcement as seen but the named ones; the menus announce one feature a visit.</summary>
    protected static void SeeAnnouncementsBut(params string[] unseen)
    {
        foreach (var (key, value) in GameSetup.SeenAnnouncementsBut(unseen))
            Preferences.SetInt(key, value);
    }

    /// <summary>Presses at a point of the screen and lets go there.</summary>
    protected void TapAt(Vector2 point)
    {
        Pointer.Move(point);
        Pointer.Press();
        RunFrames();
        Pointer.Release();
        RunFrames();
    }

    /// <summary>Taps the middle of a widget.</summary>
    protected void TapOn(RectTransform rect) => TapAt(rect.ToWorld(rect.LocalRect.Center.WithZ()).XY);

    /// <summary>Presses at one point, moves to the other over some frames, and lets go.</summary>
    protected void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Pointer.Move(from);
        Pointer.Press();
        RunFrames();
        for (int frame = 1; frame <= frames; frame++)
        {
            Pointer.Move(Vector2.Lerp(from, to, frame / (float)frames));
            RunFrames();
        }

        Pointer.Release();
    }

    /// <summary>Starts the game, or closes it and starts it again, and runs it to its first state.</summary>
    /// <param name="overlay">Configuration JSON to lay over the default.</param>
    /// <param name="prepare">Runs before the first scene loads, with the stored preferences at hand.</param>
    protected void Boot(string overlay = "{}", Action? prepare = null)
    {
        Restart(Runtime.Host with { DataFolder = DataFolder });
        prepare?.Invoke();
        Events.Clear();
        Tessaline.EventRecorded += Events.Add;
        GameApp.Launch(GameConfiguration.Load().Overlay(overlay));

        var container = ProjectContext.Instance.GetDiContainer();
        RunUntil(() => container.Has<GameFSM>() && Get<GameFSM>().CurrentState is not null, maxFrames: 30);
    }
}
