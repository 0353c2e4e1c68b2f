using Drevik.Game.Tokens.Artifacts;
using Drevik.Game.Tokens.Artifacts.Screens;

namespace Drevik.Content.Artifacts;

/// <summary>A small gold plate with the worn relic's creature, for a panel whose figures the relic raises.</summary>
internal static class ArtifactBonusBadge
{
    public static SceneObject For(params ArtifactPropertyType[] raised)
    {
        var creature = Kit.Icon(null, 84f).Named("Creature");
        var plate = Kit.Box(
                120f,
                120f,
                Kit.Picture("Plate", Surfaces.Ball(Tone.Reward)).Stretched(),
                creature.Pinned(Alignment.Center, 0f, 4f))
            .Named("RelicBonus")
            .Pulsing(0.06f);
        // It rides over the panel's corner, outside the panel's own layout.
        var badge = Kit.Layer("Relic", plate.Pinned(Alignment.TopRight, -30f, -30f)).With(new LayoutElement { Ignored = true });
        badge.Add(new ArtifactBonus { root = plate, properties = raised, icon = creature });
        return badge;
    }
}
