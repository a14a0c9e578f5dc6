/*
 * Builds tweens that read a component's property when they begin, unless From has set the start,
 * and write blended values back as they play. The component is the target, so KillAllOf given
 * anything else reaches them only through an owner set with TiedTo.
 */
namespace LowTide.Engine;

/// <summary>Tweens of how things in the UI look. Their target is the component, not its object.</summary>
public static class UITweens
{
    public static Tween<float> Fade(this UIGraphic target, float to, float seconds) =>
        new(target, () => target.Alpha, value => target.Alpha = value, to, seconds, float.Lerp);

    public static Tween<float> Fade(this UIGroup target, float to, float seconds) =>
        new(target, () => target.Alpha, value => target.Alpha = value, to, seconds, float.Lerp);

    public static Tween<Color> Tint(this UIGraphic target, Color to, float seconds) =>
        new(target, () => target.Color, value => target.Color = value, to, seconds, Color.Lerp);

    public static Tween<float> SlideTo(this UISlider target, float to, float seconds) =>
        new(target, () => target.Value, value => target.Value = value, to, seconds, float.Lerp);
}
