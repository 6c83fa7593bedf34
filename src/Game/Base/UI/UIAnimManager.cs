using System.Collections.Immutable;

namespace Base.UI;

/// <summary>
/// Marks the root of the interface, whose edges panels slide in from, and lists the screens and popups that have been
/// shown. Unlike the other managers, the newest root replaces the one before.
/// </summary>
public sealed class UIAnimManager : InterfaceComponent
{
    public static UIAnimManager? instance
    {
        get => field.IfAlive();
        private set;
    }

    public static Transform? RootTransform => instance?.Transform;

    /// <summary>No window has a notch, so this is the root itself.</summary>
    public static Transform? SafeAreaTransform => RootTransform;

    public static LayoutRect? RootRectTransform => instance?.Rect;

    /// <summary>In the order they were first shown. Safe to walk while panels are shown and hidden.</summary>
    public static ImmutableArray<UIAnim> ScreenList
    {
        get => field = Alive(field);
        private set;
    } = [];

    /// <inheritdoc cref="ScreenList"/>
    public static ImmutableArray<UIAnim> PopupList
    {
        get => field = Alive(field);
        private set;
    } = [];

    /// <summary>
    /// The position that puts a panel just beyond an edge of the root. Logs a failure and gives (0, 0).
    /// </summary>
    public static Vector2 GetPosBy(LayoutRect rectTransform, MovePosition position)
    {
        try
        {
            LayoutRect root = RootRectTransform ?? throw new InvalidOperationException("There is no interface root.");
            Vector2 outside = rectTransform.Area.Size * rectTransform.Pivot + root.Area.Size / 2;
            switch (position)
            {
                case MovePosition.ParentPosition: return root.Position;
                case MovePosition.TopScreenEdge: return new Vector2(0, outside.Y);
                case MovePosition.RightScreenEdge: return new Vector2(outside.X, 0);
                case MovePosition.BottomScreenEdge: return new Vector2(0, -outside.Y);
                case MovePosition.LeftScreenEdge: return new Vector2(-outside.X, 0);
            }

            Log.Warning("[UIAnimaion] This should not happen! DoMoveIn in UIAnimator went to the default setting!");
        }
        catch (Exception failure)
        {
            Log.Error($"[UIAnimaion] GetPosition: {rectTransform.Owner.Name} {failure.Message}\n{failure.StackTrace}");
        }

        return Vector2.Zero;
    }

    /// <summary>For a routine that must outlast its panel being hidden. Dropped when there is no root.</summary>
    public static Routine? StartDoRoutine(IEnumerator<Wait> routine) => instance?.Run(routine);

    internal static bool IsAnyShowing(NavigationType kind) =>
        kind is NavigationType.Screen or NavigationType.Popup
        && (kind == NavigationType.Screen ? ScreenList : PopupList)
            .Any(panel => panel.status == UIAnimStatus.IsShowing);

    internal static void Register(UIAnim panel)
    {
        if (panel.navigation == NavigationType.Screen && !ScreenList.Contains(panel))
            ScreenList = ScreenList.Add(panel);
        else if (panel.navigation == NavigationType.Popup && !PopupList.Contains(panel))
            PopupList = PopupList.Add(panel);
    }

    protected override void OnCreate()
    {
        instance?.Owner.Destroy();
        instance = this;
    }

    private static ImmutableArray<UIAnim> Alive(ImmutableArray<UIAnim> panels) =>
        panels.RemoveAll(static panel => !panel.IsAlive());
}
