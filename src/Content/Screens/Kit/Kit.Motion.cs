namespace Hangtime.Content.Screens;

// How screens and popups come and go.
public static partial class Kit
{
    public static UIAnim Fading(NavigationType navigation) => new()
    {
        navigation = navigation,
        playWithParent = false,
        animationIn = AnimType.FadeIn,
        animationOut = AnimType.FadeOut,
        positionStart = MovePosition.ParentPosition,
    };

    public static UIAnim Sliding(MovePosition edge, NavigationType navigation) => new()
    {
        navigation = navigation,
        positionStart = edge,
        positionOut = edge,
        timeAnimationIn = 0.4f,
        timeAnimationOut = 0.25f,
    };
}
