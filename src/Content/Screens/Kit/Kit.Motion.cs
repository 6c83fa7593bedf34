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

    /// <summary>
    /// Makes a sheet the popup of a component: it holds the focus while it is the frontmost popup and fades in and
    /// out, and the component, which shows and hides through that fade, goes on the sheet last.
    /// </summary>
    /// <param name="fade">Hands the fade to the component's own field.</param>
    public static T AsPopup<T>(LayoutRect sheet, T popup, Action<UIAnim> fade, Widget? first = null, Action? back = null)
        where T : Component
    {
        sheet.Focusing(first, back);
        fade(sheet.Owner.Add(Fading(NavigationType.Popup)));
        return sheet.Owner.Add(popup);
    }
}
