/*
 * Maps progress to an eased value, which Between stretches over a range. At splits a name into a
 * curve and a form, and In computes only the in form, from which the others are mirrored.
 */
namespace Reedwater.Platform;

/// <summary>The standard easing curves.</summary>
public enum Ease
{
    /// <summary>
    /// Linear stays first and each curve keeps its In, Out, InOut order, since At finds the form by
    /// arithmetic on these values.
    /// </summary>
    Linear,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InExpo, OutExpo, InOutExpo,
    InSine, OutSine, InOutSine,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
}

public static class Easing
{
    /// <summary>The value at progress <paramref name="t"/> (0 to 1) on the way from one value to another.</summary>
    public static float Between(this Ease ease, float from, float to, float t) => from + (to - from) * ease.At(t);

    /// <summary>The curve at progress <paramref name="t"/>. The out and in-out forms mirror the in form.</summary>
    public static float At(this Ease ease, float t)
    {
        if (ease == Ease.Linear) return t;
        // InOutCubic is 5 past InQuad, so the form is 2 and the curve InCubic.
        int form = (ease - Ease.InQuad) % 3;
        var curve = ease - form;
        return form switch
        {
            0 => In(curve, t),
            1 => 1 - In(curve, 1 - t),
            _ => t < 0.5f ? In(curve, 2 * t) / 2 : 1 - In(curve, 2 - 2 * t) / 2,
        };
    }

    /// <summary>
    /// InBack and InElastic dip below 0 on the way. InBounce takes the last arm, flipped because
    /// Bounce is the out form.
    /// </summary>
    static float In(Ease curve, float t) => curve switch
    {
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InBack => t * t * (2.70158f * t - 1.70158f),
        Ease.InElastic => t is <= 0 or >= 1 ? t : -MathF.Pow(2, 10 * (t - 1)) * MathF.Sin((1 - t - 0.075f) * MathF.Tau / 0.3f),
        _ => 1 - Bounce(1 - t),
    };

    static float Bounce(float t)
    {
        // Each arc is a parabola about its middle, and neighbours meet at height 1.
        var (middle, top) = (t * 2.75f) switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return MathF.Pow(t * 2.75f - middle, 2) + top;
    }
}
