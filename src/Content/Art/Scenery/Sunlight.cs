namespace Hangtime.Content.Art;

/// <summary>
/// The sun of a world in three set-ups, of which the quality level lights one: soft shadows at the top level, hard
/// ones at the level below it, and none beneath, where there is no shadow map to draw them in.
/// </summary>
internal static class Sunlight
{
    public static SceneObject Over(SceneObject sky, Color color)
    {
        SceneObject Sun(string name, Shadows shadows) =>
            new SceneObject(name, new Sun { Color = color, Shadows = shadows }) { Active = false };

        SceneObject soft = Sun("Sun, soft shadows", Shadows.Soft), hard = Sun("Sun, hard shadows", Shadows.Hard);
        SceneObject none = Sun("Sun", Shadows.None);
        sky.Add(new QualityListenerForLight
        {
            directionalLightSoft = soft,
            directionalLightHard = hard,
            directionalLightNone = none,
        });
        return sky.Holding(soft, hard, none);
    }
}
