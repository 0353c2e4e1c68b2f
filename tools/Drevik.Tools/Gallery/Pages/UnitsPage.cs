using Drevik.Content.Units;
using Drevik.Game.Battle;
using Drevik.Game.Battle.Units;
using Drevik.Game.Level;
using Drevik.Game.Level.Screens;

namespace Drevik.Tools.Gallery.Pages;

/// <summary>Every kind of unit, the gear of every tier, a clash, and a crowd poured on one spot.</summary>
internal sealed class UnitsPage : GalleryPage
{
    private const string Enemies = "Level/Sections/Zoning/Basic/";

    /// <summary>Defence levels at which a piece of each group changes, and the attack levels that step the weapons.</summary>
    private static readonly int[] Levels = [0, 1, 2, 4, 7, 10, 16, 22, 31, 46, 60];

    private LevelManager _level = null!;

    protected override void Show(GameDriver game)
    {
        game.WaitUntil(() => GuyPoolManager.Instance is not null && PrefabManager.instance is not null);
        foreach (var canvas in SceneLoader.Roots.SelectMany(root => root.FindAllInChildren<UiCanvas>()).ToArray())
            canvas.Object.SetActive(false);
        // The units stand on a table of their own, not in the level that the game built as it booted.
        game.WaitUntil(() => LevelManager.instance is not null && QxGameManager.instance.OrNull() is { state: GameState.mainMenu });
        game.Wait(0.5f);
        _level = LevelManager.instance!;
        _level.ClearLevel();
        Diorama.AddTrack();
        PhysicsWorld.AutoStep = false;

        ShowKinds(game);
        ShowArmies(game);
        ShowTiers(game);
        ShowClash(game);
        ShowBoss(game);
        ShowBossMoves(game);
        ShowPile(game);
    }

    /// <summary>A unit made as the level makes it, then dressed for the levels asked for.</summary>
    private GuyController Put(string path, Vector2 at, int attack = 0, int defense = 0, float heading = 0f)
    {
        var position = at.WithZ();
        var guy = path switch
        {
            Enemies + "BadGuy" => _level.AddBadGuy(position)!,
            Enemies + "BadArcherGuy" => _level.AddBadArcherGuy(position)!,
            "GoodGuy" or "GoodArcher" or "LargeKnight" => _level.AddGoodGuy(position, Enum.Parse<GoodGuyType>(path), null)!,
            _ => _level.AddGoodGuy(position, GoodGuyType.GoodHero, Assets.Load<GuyController>(path))!,
        };

        if (guy.GuyType == GoodGuyType.GoodHero)
            guy.BecomeHero(0.7f, 4f, 2f);
        if (!guy.IsGood)
            guy.SetLevels();
        guy.currentAppearance!.Setup(attack, defense, guy.IsGood, cuteAnyway: false);
        guy.currentAppearance.Transform.LocalEulerAngles = new Vector3(0f, 0f, heading);
        return guy;
    }

    private void ShowKinds(GameDriver game)
    {
        string[] friends = ["GoodGuy", "GoodArcher", "LargeKnight", "GoodHero"];
        foreach (var (i, path) in friends.Index())
            Put(path, new Vector2(-2.4f + i * 1.6f, -0.4f), attack: 6, defense: 8, heading: 180f);
        foreach (var (i, (name, _, _)) in UnitsPack.Heroes.Index())
            Put(name, new Vector2(-2.7f + i * 0.9f, 1.4f), attack: 12, defense: 20, heading: 180f);
        Put(Enemies + "BadGuy", new Vector2(-2.4f, 3.3f), defense: 20, heading: 180f);
        Put(Enemies + "BadArcherGuy", new Vector2(-1.5f, 3.3f), defense: 20, heading: 180f);
        var boss = GuyPoolManager.Instance!.Get(Enemies + "BadBoss")!;
        boss.Transform.Position = new Vector3(1.4f, 3.6f, 0f);
        boss.ResetGuy();
        boss.currentAppearance!.Setup(20, 40, isGood: false, cuteAnyway: true);
        boss.currentAppearance.Transform.LocalEulerAngles = new Vector3(0f, 0f, 180f);
        game.Wait(0.1f);
        ShowFrom(new Vector2(0f, 3.4f), 21f, "kinds");
        Clear();
        GuyPoolManager.Instance!.Return(boss);
    }

    /// <summary>
    /// Each land's enemies, a row apiece from the meadow up: bare, with each of the helmets that they reach, and an archer;
    /// then the lands' bosses, four to a row.
    /// </summary>
    private void ShowArmies(GameDriver game)
    {
        var stood = new List<GuyController>();
        foreach (var (row, (theme, _)) in UnitsPack.Armies.Index())
        {
            string path = $"Level/Sections/Zoning/{theme}/";
            float y = 3.2f - row * 0.9f;
            foreach (var (column, level) in ((int[])[0, 1, 10, 25, 40, 60]).Index())
                stood.Add(Stand(path + "BadGuy", new Vector2(-2.4f + column * 0.8f, y), level));
            stood.Add(Stand(path + "BadArcherGuy", new Vector2(2.4f, y), 0));
        }

        game.Wait(0.1f);
        ShowFrom(new Vector2(0f, 0.2f), 18f, "armies");
        ReturnAll(stood);

        foreach (var (i, (theme, _)) in UnitsPack.Armies.Index())
            stood.Add(Stand($"Level/Sections/Zoning/{theme}/BadBoss", new Vector2(-3.3f + i % 4 * 2.2f, 2.4f - i / 4 * 3.6f), 0));
        game.Wait(0.1f);
        ShowFrom(new Vector2(0f, 0.4f), 30f, "bosses");
        ReturnAll(stood);
    }

    private static void ReturnAll(List<GuyController> units)
    {
        foreach (var unit in units)
            GuyPoolManager.Instance!.Return(unit);
        units.Clear();
    }

    /// <summary>An enemy from its land's pool, standing still and dressed for a level.</summary>
    private static GuyController Stand(string path, Vector2 at, int level)
    {
        var guy = GuyPoolManager.Instance!.Get(path)!;
        guy.Transform.Position = at.WithZ();
        guy.ResetGuy();
        guy.currentAppearance!.Setup(level, level, isGood: false, cuteAnyway: true);
        guy.currentAppearance.Transform.LocalEulerAngles = new Vector3(0f, 0f, 180f);
        return guy;
    }

    /// <summary>Friends in a row by level, from bare to crystal; below them the enemies of the same levels, who climb slower.</summary>
    private void ShowTiers(GameDriver game)
    {
        foreach (var (i, level) in Levels.Index())
        {
            float x = -2.75f + i * 0.55f;
            Put("GoodGuy", new Vector2(x, 0.6f), attack: level, defense: level, heading: 180f);
            Put("GoodArcher", new Vector2(x, 0f), attack: level, defense: level, heading: 180f);
            Put(Enemies + "BadGuy", new Vector2(x, -0.8f), attack: level, defense: level, heading: 180f);
        }

        game.Wait(0.1f);
        ShowFrom(new Vector2(0f, 1.8f), 16f, "tiers");
        Clear();
    }

    private void ShowClash(GameDriver game)
    {
        PhysicsWorld.AutoStep = true;
        for (int i = 0; i < 40; i++)
        {
            Put("GoodGuy", new Vector2(-1.2f + i % 8 * 0.32f, -1.6f - i / 8 * 0.32f), attack: 3, defense: 4);
            Put(Enemies + "BadGuy", new Vector2(-1.2f + i % 8 * 0.32f, 0.4f + i / 8 * 0.32f), heading: 180f);
        }

        game.WaitUntil(() => _level.badGuys.Count <= 26, 12f);
        ShowFrom(new Vector2(0f, -0.3f), 11f, "clash");
        Clear();
        PhysicsWorld.AutoStep = false;
    }

    /// <summary>A boss with its health bar, worn down by a crowd that it shoves about with every blow.</summary>
    private void ShowBoss(GameDriver game)
    {
        var screens = GameScreen.view.Object.FindInParents<UiCanvas>()!.Object;
        screens.SetActive(true);
        GameScreen.view.container.SetActive(false);
        GameScreen.view.tutHand?.Object.SetActive(false);
        PhysicsWorld.AutoStep = true;
        var boss = GuyPoolManager.Instance!.Get(Enemies + "BadBoss")!;
        boss.Transform.Position = new Vector3(0f, 1.2f, 0f);
        boss.ResetGuy();
        boss.bossMultiplier = 30;
        boss.SetLevels();
        boss.SetRotation(180f);
        var crowd = new List<GuyController>();
        for (int i = 0; i < 36; i++)
            crowd.Add(Put("GoodGuy", new Vector2(-1.2f + i % 9 * 0.3f, -0.6f - i / 9 * 0.3f), attack: 4, defense: 4));

        // Every blow breaks the charges of the knights it shoves, and the battle zone would send them back in; here the page does.
        game.WaitUntil(() => Charge(crowd, boss) && boss.Health < boss.scaledMaxHealth * 0.7f, 12f);
        ShowFrom(boss.Transform.Position.XY - new Vector2(0f, 0.8f), 11f, "boss");
        Clear();
        boss.LeaveLevel();
        screens.SetActive(false);
        PhysicsWorld.AutoStep = false;
    }

    private static bool Charge(List<GuyController> crowd, GuyController boss)
    {
        foreach (var guy in crowd)
        {
            if (!guy.IsDead && guy.state == GuyState.Running)
                guy.SetTargetGuy(boss);
        }

        return true;
    }

    /// <summary>Each of a boss's attacks, a row apiece, caught as it winds up, swings, lands the blow and recovers.</summary>
    private void ShowBossMoves(GameDriver game)
    {
        float[] around = [-0.2f, -0.08f, 0f, 0.15f];
        var bosses = new List<GuyController>();
        foreach (var (row, (name, _, blow)) in BossMoves.Attacks.Index())
        {
            foreach (var (column, offset) in around.Index())
            {
                var boss = GuyPoolManager.Instance!.Get("Level/Sections/Zoning/Viking/BadBoss")!;
                boss.Transform.Position = new Vector3(-3.9f + column * 2.6f, 4.5f - row * 3f, 0f);
                boss.ResetGuy();
                boss.currentAppearance!.Transform.LocalEulerAngles = new Vector3(0f, 0f, 180f);
                var animator = boss.cuteBoss!.cuteAnimator!;
                animator.Play(name);
                animator.Evaluate(blow + offset);
                animator.Enabled = false;
                bosses.Add(boss);
            }
        }

        game.Wait(0.1f);
        ShowFrom(new Vector2(0f, 0f), 30f, "boss-moves");
        foreach (var boss in bosses)
        {
            boss.cuteBoss!.cuteAnimator!.Enabled = true;
            GuyPoolManager.Instance!.Return(boss);
        }
    }

    /// <summary>Three hundred knights poured on one spot spread into a calm heap.</summary>
    private void ShowPile(GameDriver game)
    {
        PhysicsWorld.AutoStep = true;
        for (int i = 0; i < 300; i++)
        {
            Put("GoodGuy", new Vector2(0f, 0.5f), attack: 2, defense: 3)._defaultDir = Vector2.Zero;
        }

        game.Wait(1.5f);
        ShowFrom(new Vector2(0f, 0.5f), 17f, "pile");
        Clear();
    }

    private void Clear()
    {
        _level.ClearUnits();
        foreach (var root in SceneLoader.Roots.ToArray())
        {
            if (root.Find<GuyController>() is { } guy)
                GuyPoolManager.Instance!.Return(guy);
        }
    }

    private void ShowFrom(Vector2 target, float distance, string picture)
    {
        var camera = Diorama.AddCamera(target.WithZ(), distance);
        Snap(picture);
        camera.Object.DestroyNow();
    }
}
