using Drevik.Content.Level;
using Drevik.Game.Battle.Hud;
using Drevik.Game.Battle.Zones;
using Drevik.Game.Level.Terrain;
using static Drevik.Content.Models.Sculpting.Shapes;

namespace Drevik.Content.Battle;

/// <summary>
/// The last 14 units of a level: an open field where the enemy stands in formation under a red counter, walled on both sides,
/// and the moat with the stronghold whose drawbridge drops once the last defender falls.
/// </summary>
internal static class FinalBattleZone
{
    /// <summary>Half the track's width: the walls stand just outside it.</summary>
    private const float HalfWidth = 3.5f;

    /// <summary>Cells of the formation; ten rows of them reach 5 units down from the zone's centre.</summary>
    private const float Spacing = 0.5f;

    /// <summary>The engage rectangle runs from the zone's lower edge up to the moat, so every fighter in front of it counts.</summary>
    private static readonly float EngageBottom = -BattleZone.Height / 2f, EngageTop = FinalZoneModels.MoatNear;

    /// <summary>The grass is cleared a little below the zone too, so that the crowd never meets a rim where the field starts.</summary>
    private const float ClearingBelow = 1f;

    /// <summary>How far below the moat the guides to the bridge begin at the track's edges.</summary>
    private const float GuideRise = 1.4f;

    /// <summary>The camera stops when this marker reaches the top of its view.</summary>
    private const float CameraCeiling = 1f;

    /// <summary>The counter hangs over the formation's top row.</summary>
    private const float CounterAbove = 1.5f;

    private static readonly Mesh Walls = Group(Wall().At(HalfWidth + 0.25f, 0f, 0f).Mirrored()).Build();

    public static SceneObject Build()
    {
        var root = new SceneObject("FinalBattleZone");
        var clearing = new SceneObject("Clearing").With(new BoxClipper
        {
            _width = BattleZone.Width,
            _height = BattleZone.Height + ClearingBelow,
        });
        clearing.Transform.LocalPosition = new Vector3(0f, -ClearingBelow / 2f, 0f);

        var marker = new SceneObject("End level marker");
        marker.Transform.LocalPosition = new Vector3(0f, CameraCeiling, 0f);

        var zone = new BattleZone
        {
            _distanceBetweenGuys = Spacing,
            _YOffset = (EngageBottom + EngageTop) / 2f,
            _engageZoneSize = new Vector2(HalfWidth * 2f, EngageTop - EngageBottom),
            _targetUpdateFrequenceSeconds = 0.25f,
            endLevelMarker = marker.Transform,
        };

        root.With(zone, clearing, marker, Scenery(), Bridge(), Counter(zone), Cheers(), TapGauge(zone), Bonus(zone));
        return root;
    }

    /// <summary>The floor, the side walls with their colliders, the moat and the stronghold.</summary>
    private static SceneObject Scenery()
    {
        var scenery = new SceneObject("Scenery");
        var floor = Sheet(BattleZone.Width + 0.2f, BattleZone.Height, Swatch.Sand).Build()
            .ToObject("Floor", castsShadow: false);
        floor.Transform.LocalPosition = new Vector3(0f, 0f, 0.01f);
        scenery.With(
            floor,
            Walls.ToObject("Walls"),
            FinalZoneModels.Moat.ToObject("Moat", castsShadow: false),
            FinalZoneModels.Gatehouse.ToObject("Gatehouse"));

        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            scenery.With(Solid("Wall", new Vector2(side * (HalfWidth + 0.25f), 0f), new Vector2(0.5f, BattleZone.Height)));

            // The moat's banks beside the bridge hold the crowd back whether the bridge is up or down.
            float bank = (HalfWidth + FinalZoneModels.BridgeWidth / 2f) / 2f;
            float moat = (FinalZoneModels.MoatNear + FinalZoneModels.MoatFar) / 2f;
            scenery.With(Solid(
                "Moat bank",
                new Vector2(side * bank, moat),
                new Vector2(HalfWidth - FinalZoneModels.BridgeWidth / 2f, FinalZoneModels.MoatFar - FinalZoneModels.MoatNear)));
            scenery.With(Guide(side));
        }

        return scenery;
    }

    /// <summary>
    /// A low kerb in front of the moat that slants from the track's edge to the bridge, so that knights who won the battle
    /// beside the bridge slide onto it rather than stand for good on the ledge, pressing against the bank.
    /// </summary>
    private static SceneObject Guide(float side)
    {
        var from = new Vector2(side * (HalfWidth + 0.1f), FinalZoneModels.MoatNear - GuideRise);
        var to = new Vector2(side * FinalZoneModels.BridgeWidth / 2f, FinalZoneModels.MoatNear);
        float length = Vector2.Distance(from, to), degrees = MathF.Atan2(to.Y - from.Y, to.X - from.X) * 180f / MathF.PI;
        var kerb = Group(
            Box(length, 0.22f, 0.26f, Swatch.Stone.Darker(0.05f), bevel: 0.06f).Shaded(),
            Box(0.2f, 0.14f, 0.2f, Swatch.Stone.Lighter(0.08f)).Row((int)(length / 0.45f), 0.45f).At(0f, 0.22f, 0f))
            .Build().ToObject("Kerb");
        var guide = new SceneObject(side < 0f ? "Guide left" : "Guide right") { Layer = LayerNumber.Map }
            .With(kerb, new BoxCollider { Size = new Vector2(length, 0.26f) });
        guide.Transform.LocalPosition = ((from + to) / 2f).WithZ();
        guide.Transform.LocalEulerAngles = new Vector3(0f, 0f, side < 0f ? degrees : degrees - 180f);
        return guide;
    }

    /// <summary>The deck, standing up until the zone is conquered, with the barrier across its landing.</summary>
    private static SceneObject Bridge()
    {
        var barrier = Solid(
            "Barrier",
            new Vector2(0f, (FinalZoneModels.MoatNear + FinalZoneModels.MoatFar) / 2f),
            new Vector2(FinalZoneModels.BridgeWidth, FinalZoneModels.MoatFar - FinalZoneModels.MoatNear));
        var deck = FinalZoneModels.Bridge.ToObject("Deck");
        var bridge = new SceneObject("Bridge").With(
            deck,
            new AudioSource { Clip = Sfx.Bridge },
            Vfx.Smoke(Swatch.Bone.Color, size: 1.4f));
        bridge.Transform.LocalPosition = new Vector3(0f, FinalZoneModels.MoatFar + 0.1f, 0f);
        bridge.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        bridge.Add(new BattleZoneBridge
        {
            _barriers = [barrier.Get<BoxCollider>()],
            _startingDegrees = 90f,
            _targetDegrees = 0f,
            _lowerSeconds = 0.9f,
            audioSource = bridge.Get<AudioSource>(),
        });

        // The barrier stays where the bridge lands, whatever angle the deck is at.
        return new SceneObject("Drawbridge").With(bridge, barrier);
    }

    /// <summary>The enemies left, in a red pill over the formation, and a green tick once they are gone.</summary>
    private static SceneObject Counter(BattleZone zone)
    {
        var label = new WorldLabel
        {
            Text = "0",
            Style = TextStyles.Outlined,
            FontSize = 0.5f,
            MaxWidth = 1.1f,
            FacesCamera = true,
            OnTop = true,
        };
        var number = new SceneObject("Remaining").With(label);
        number.Transform.LocalPosition = new Vector3(0f, 0.02f, -0.05f);
        var frame = new SceneObject("Frame").With(
            new WorldSprite
            {
                Sprite = Surfaces.Framed(Swatch.Red.Color, 28f),
                Size = new Vector2(1.3f, 0.72f),
                FacesCamera = true,
                OnTop = true,
            },
            number);

        var cleared = new SceneObject("Cleared").With(new WorldSprite
        {
            Sprite = Icons.Check,
            Size = new Vector2(1.1f),
            FacesCamera = true,
            OnTop = true,
        });
        cleared.Transform.LocalPosition = new Vector3(0f, 0.2f, 0f);
        cleared.SetActive(false);

        var counter = new SceneObject("Counter").With(frame, cleared);
        counter.Transform.LocalPosition = new Vector3(0f, CounterAbove, -0.6f);
        counter.Add(new BattleZoneUI
        {
            _battleZone = zone,
            _remaining = label,
            _zoneCleared = cleared,
            _animationMaxScale = 1.5f,
            _animSeconds = 0.4f,
        });
        return counter;
    }

    /// <summary>Confetti over the stronghold when the zone falls.</summary>
    private static SceneObject Cheers()
    {
        var left = new SceneObject("Confetti left").With(Vfx.Confetti(size: 1.6f, count: 60));
        left.Transform.LocalPosition = new Vector3(-2f, FinalZoneModels.MoatFar, -2f);
        var right = new SceneObject("Confetti right").With(Vfx.Confetti(size: 1.6f, count: 60));
        right.Transform.LocalPosition = new Vector3(2f, FinalZoneModels.MoatFar, -2f);
        var sparkle = new SceneObject("Sparkle").With(Vfx.Sparkle(Swatch.Gold.Color, size: 2f, count: 24));
        sparkle.Transform.LocalPosition = new Vector3(0f, FinalZoneModels.MoatFar, -1f);
        var cheers = new SceneObject("Cheers").With(left, right, sparkle);
        cheers.Add(new BattleZoneTriggerEffect
        {
            _onZoneConquered = [left.Get<ParticleEmitter>(), right.Get<ParticleEmitter>(), sparkle.Get<ParticleEmitter>()],
        });
        return cheers;
    }

    /// <summary>While the armies clash, a bar at the bottom of the screen that fills as the player taps, with a hand to show how.</summary>
    private static SceneObject TapGauge(BattleZone zone)
    {
        var fill = Kit.BarFill(Tone.Reward);
        var hand = Kit.Icon(Icons.Hand, 156f);
        var handBox = Kit.Box(156f, 156f, hand).Pinned(Alignment.Top, 0f, 150f);
        var bar = Kit.Box(720f, 84f, Kit.ProgressBar(fill, Kit.Caption("battle-tap")).Stretched(), handBox);
        var window = Kit.Layer("Gauge", bar.Pinned(Alignment.Bottom, 0f, 240f));
        var canvas = SceneObject.Ui("Tap gauge").With(new UiCanvas { SortingOrder = -110, ReceivesInput = false }, window);
        canvas.Add(new TapTapUI
        {
            _window = window,
            _finalBattleZone = zone,
            _fill = fill,
            _low = Color.Hex(0xffdf4f),
            _medium = Color.Hex(0xffab1f),
            _high = Color.Hex(0xf0453f),
            _handContainer = handBox.Rect,
        });
        return canvas;
    }

    /// <summary>A diamond of gems in the middle of the field, for a zone that stands empty.</summary>
    private static SceneObject Bonus(BattleZone zone)
    {
        var bonus = new SceneObject("Bonus ending");
        for (int row = -2; row <= 2; row++)
        {
            for (int column = -(2 - Math.Abs(row)); column <= 2 - Math.Abs(row); column++)
            {
                var coin = SectionItems.CoinObject();
                coin.Transform.LocalPosition = new Vector3(column * 0.9f, -3f + row * 0.9f, 0f);
                bonus.With(coin);
            }
        }

        return bonus.With(new BonusEnding { _zone = zone });
    }

    private static SceneObject Solid(string name, Vector2 at, Vector2 size)
    {
        var solid = new SceneObject(name) { Layer = LayerNumber.Map }.With(new BoxCollider { Size = size });
        solid.Transform.LocalPosition = at.WithZ();
        return solid;
    }

    /// <summary>A low stone wall along the zone, with battlements.</summary>
    private static Shape Wall() => Group(
        Box(0.5f, 0.7f, BattleZone.Height, Swatch.Stone.Darker(0.06f)).Shaded(),
        Box(0.42f, 0.26f, 0.42f, Swatch.Stone).Row(14, 0f, 0f, 1f).At(0f, 0.7f, -6.5f));
}
