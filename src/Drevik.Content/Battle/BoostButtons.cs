using Drevik.Game.Battle.Boosts;
using Drevik.Game.Meta.AdSkips;

namespace Drevik.Content.Battle;

/// <summary>
/// The buttons that trade a video or gems for an edge in battle: the freeze of the final battle, and the extra knights
/// offered before a level for a video or for gems.
/// </summary>
internal static class BoostButtons
{
    /// <summary>
    /// Pops in at the lower right, with the ice's sign on a video button: low enough to leave the clash in the middle of the
    /// picture in view, high enough to clear the tap gauge and its hand.
    /// </summary>
    public static SceneObject Freeze()
    {
        var ticket = Kit.ButtonIcon(Icons.Ticket).Hidden();
        var video = Kit.ButtonIcon(Icons.Video);
        var button = Kit.ButtonOf("freeze-rv", Tone.Video, video, ticket, Kit.Icon(Sprite.Icon("power-ice"), 72f), Kit.Caption("freeze-rv"))
            .Wide(456f);
        var shown = new AnimationClip("Show", 0.3f).Scale("freeze-rv", (0f, 0.4f), (0.3f, 1f, TweenEase.OutBack));
        var idle = new AnimationClip("Idle", 0.1f);
        var container = Kit.Layer("FreezeButton", button.Object.Pinned(Alignment.Right, -264f, -540f).Pulsing(0.05f));
        var animator = container.Add(new Animator { States = new StateGraph(idle, shown).OnTrigger("Show", shown).After(shown, idle) });
        var rv = button.Object.Add(new RedodeRV { _videoView = video.Object, _adSkipsView = ticket.Object, _skipCurrencyData = Currencies.Redode });
        var freeze = container.Add(new FreezeRV { _container = button.Object, _anim = animator, _rv = rv });
        button.OnClick(freeze.OnButtonClicked);
        return container;
    }

    /// <summary>The rolling number of knights a video brings.</summary>
    public static SceneObject ForVideo()
    {
        var label = Kit.Caption().Saying("+10");
        var ticket = Kit.ButtonIcon(Icons.Ticket).Hidden();
        var video = Kit.ButtonIcon(Icons.Video);
        var button = Kit.ButtonOf("boost-video", Tone.Video, video, ticket, Kit.Icon(Icons.Unit, 72f), label).Wide(396f);
        button.Object.Add(new RedodeRV { _videoView = video.Object, _adSkipsView = ticket.Object, _skipCurrencyData = Currencies.Redode });
        button.Object.Add(new GoodGuyBoost { label = label, button = button });
        return button.Object;
    }

    /// <summary>A fixed crowd of knights for a price in gems.</summary>
    public static SceneObject ForGems()
    {
        var amount = Kit.Caption().Saying("+20");
        var cost = Kit.Caption().Saying("50");
        var button = Kit.ButtonOf("boost-gems", Tone.Neutral, Kit.Icon(Icons.Unit, 72f), amount, Kit.ButtonIcon(Icons.Gem), cost).Wide(432f);
        var wave = Kit.Layer("Wave").Pulsing(0.08f);
        button.Object.With(wave);
        button.Object.Add(new GoodGuyBoostWithGems { unitAmountText = amount, costText = cost, button = button, uiScaleWave = wave });
        return button.Object;
    }
}
