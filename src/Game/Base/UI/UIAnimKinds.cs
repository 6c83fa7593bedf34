namespace Base.UI;

public enum UIAnimStatus
{
    IsHide = 0,
    IsShowing = 1,
    IsHiding = 2,
    IsShow = 3,
}

/// <summary>A panel that fades either way fades both ways; any other slides.</summary>
public enum AnimType
{
    None = 0,
    SlideIn = 1,
    SlideOut = 2,
    FadeIn = 3,
    FadeOut = 4,
}

public enum MovePosition
{
    ParentPosition = 0,
    TopScreenEdge = 1,
    RightScreenEdge = 2,
    BottomScreenEdge = 3,
    LeftScreenEdge = 4,
}

/// <summary>Only one screen, and one popup, may be on its way in at a time.</summary>
public enum NavigationType
{
    None = 0,
    Screen = 1,
    Popup = 2,
}
