namespace Drevik.Game.Meta.WorldBoards;

/// <summary>A burst of stars from the edge of a rectangle, for a climb that changed the player's place.</summary>
public sealed class StarParty : Component
{
    internal int amount = 20;
    internal float maxSpeed = 1f;
    internal float size = 1f;
    internal SceneObject particle = null!;

    /// <summary>Where the stars are made; the party's own parent when not set.</summary>
    internal RectTransform? parentTRN;

    /// <summary>The rectangle whose border the stars start from; the party's own when not set.</summary>
    internal RectTransform? partyTRN;

    internal bool playOnEnable;

    /// <summary>Moves the party onto the level's screen as it shows, keeping where it stands, so that stars fly over everything.</summary>
    internal bool moveOnEnable;
    internal AudioSource? audioSource;

    public RectTransform rectTRN => Rect;

    protected override void OnEnable()
    {
        if (moveOnEnable && Level.Screens.GameScreen.view.OrNull() is { } screen && Transform.Parent != screen.Object.Transform)
        {
            Object.SetParent(screen.Object, keepWorld: true);
            Transform.LocalScale = Vector3.One;
        }

        if (playOnEnable)
            Show();
    }

    public void Show()
    {
        if (!Object.IsActive)
            return;
        audioSource?.Play();
        var party = partyTRN ?? Rect;
        var under = parentTRN ?? (RectTransform)Transform.Parent!;
        for (var i = 0; i < amount; i++)
        {
            var star = particle.Instantiate(under.Object);
            star.SetActive(true);
            star.Transform.LocalScale = Vector3.One;
            star.Get<StarParticle>()!.Init(party, i, amount, 1f, size * maxSpeed);
        }
    }

    public void Show(float scale)
    {
        Transform.LocalScale = new Vector3(scale);
        size = scale;
        Show();
    }
}
