namespace Drevik.Content.UiKit;

/// <summary>The three shades of a button, ribbon or bar. A tone carries a meaning, and keeps it on every screen.</summary>
public sealed record Tone(string Name, Color Top, Color Bottom, Color Lip)
{
    /// <summary>The one thing that the screen wants the player to do.</summary>
    public static readonly Tone Go = new("go", Color.Hex(0x8fe84a), Color.Hex(0x4fc223), Color.Hex(0x2f8a1c));

    /// <summary>Side actions and prices.</summary>
    public static readonly Tone Neutral = new("neutral", Color.Hex(0x62c4ff), Color.Hex(0x2f8ff5), Color.Hex(0x1d5fc0));

    /// <summary>Videos and events.</summary>
    public static readonly Tone Video = new("video", Color.Hex(0xc78bff), Color.Hex(0x9450f0), Color.Hex(0x6530b8));

    /// <summary>Prizes, and the player's own place among others.</summary>
    public static readonly Tone Reward = new("reward", Color.Hex(0xffdf4f), Color.Hex(0xffab1f), Color.Hex(0xc9740d));

    /// <summary>Closing, giving up, alerts and the loudest headlines.</summary>
    public static readonly Tone Danger = new("danger", Color.Hex(0xff7d70), Color.Hex(0xf0453f), Color.Hex(0xb02430));

    /// <summary>What is switched off, locked or lost.</summary>
    public static readonly Tone Muted = new("muted", Color.Hex(0xb4bdd9), Color.Hex(0x8590b8), Color.Hex(0x5c6894));
}
