namespace Zenthar.Platform;

public enum Ease
{
    /// <summary>The tween system's default: a gentle ease in and out.</summary>
    Default,
    Linear,
    OutBack,
    /// <summary>A flashing ease: the value blinks between start and end before settling.</summary>
    Flash,
    InOutFlash,
}

public static class Easing
{
    private const float BackOvershoot = 1.70158f;
    private const int FlashCount = 5;

    public static float Apply(Ease ease, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return ease switch
        {
            Ease.Linear => t,
            Ease.OutBack => OutBack(t),
            Ease.Flash => Flash(t),
            Ease.InOutFlash => InOutFlash(t),
            _ => t * t * (3f - 2f * t),
        };
    }

    private static float OutBack(float t)
    {
        float u = t - 1f;
        return 1f + (BackOvershoot + 1f) * u * u * u + BackOvershoot * u * u;
    }

    // The flash eases advance stepwise while alternating, so the tween visibly flickers yet ends on its target.
    private static float Flash(float t)
    {
        if (t >= 1f) return 1f;
        int step = (int)(t * FlashCount * 2);
        return step % 2 == 0 ? t : 1f - (1f - t) * 0.5f;
    }

    private static float InOutFlash(float t)
    {
        float eased = t * t * (3f - 2f * t);
        return t >= 1f ? 1f : Flash(eased);
    }
}
