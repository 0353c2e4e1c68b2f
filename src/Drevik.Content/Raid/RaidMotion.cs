namespace Drevik.Content.Raid;

/// <summary>The small timelines that the raid's screens play to their end state.</summary>
internal static class RaidMotion
{
    /// <summary>Hidden at its begin state; at its end it has grown from nothing to full size.</summary>
    public static QxTweenAnimation Pop(SceneObject target, float duration = 0.32f)
    {
        var grow = target.Add(new QxTweenScale
        {
            startScale = Vector3.Zero,
            endScale = Vector3.One,
            duration = duration,
            easingMethod = EasingMethod.EaseOut,
            easingType = EasingType.Cubic,
        });
        return target.Add(new QxTweenAnimation { rootToDeactivate = target, Tweens = [new(grow)] });
    }

    /// <summary>Swells a little from its own size and stays so: a thing reached.</summary>
    public static QxTweenAnimation Swell(SceneObject target, float scale = 1.18f, float duration = 0.25f)
    {
        var grow = target.Add(new QxTweenScale
        {
            startScale = Vector3.One,
            endScale = new Vector3(scale, scale, 1f),
            duration = duration,
            easingMethod = EasingMethod.EaseOut,
            easingType = EasingType.Quadratic,
        });
        return target.Add(new QxTweenAnimation { Tweens = [new(grow)] });
    }
}
